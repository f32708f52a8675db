/*
 * Plays real levels and windows at two screen sizes and in two languages, and checks that text
 * fits its panel and that the HUD does not hide what the player has to see. Tests step the game
 * and sample the screen as they go, comparing screen rectangles of HUD pieces (KeepsClear), of
 * signs that make room (GivesWay) and of things in the world. MustBeSeenOnScreen gathers those
 * things, CountCovered fails when a piece lies over one too strongly, and FadedOut decides how
 * strongly a piece shows. Several tests also count what they saw, so that a run in which nothing
 * appeared cannot pass.
 */
using Tests.Play.Ai;
using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>What the player reads over the field: the HUD, the banners that come and go, and the signs in the world.</summary>
public class ScreenLayoutTests
{
    [Theory]
    [InlineData("L1-2-1", "en", 1280, 720)]
    [InlineData("L1-2-1", "cn", 1920, 1080)]
    [InlineData("L2-1-1", "en", 1280, 720)]
    [InlineData("L2-1-1", "cn", 1280, 720)]
    [InlineData("L3-2-1", "en", 1920, 1080)]
    [InlineData("L4-1-1", "en", 1280, 720)]
    [InlineData("L5-1-1", "cn", 1920, 1080)]
    [InlineData("L6-5-1", "cn", 1920, 1080)]
    [InlineData("L1-5-1", "en", 1280, 720)]
    [InlineData("L2-5-1", "cn", 1280, 720)]
    [InlineData("L1-1-1", "en", 1920, 1080)]
    [InlineData("L3-1-1", "cn", 1280, 720)]
    [InlineData("L6-1-1", "en", 1920, 1080)]
    [InlineData("L3-5-1", "en", 1920, 1080)]
    [InlineData("L4-5-1", "cn", 1280, 720)]
    [InlineData("L5-5-1", "en", 1280, 720)]
    [InlineData("Endless", "cn", 1920, 1080)]
    public void NothingReadOverlapsAnythingElseOrSpillsFromItsPanel(string scene, string language, int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Scene = scene, Language = language, Size = (width, height) });

        // As on arriving from the score screen with a new achievement.
        CoreRoot.achievementMgr.ShowAchievement(CoreRoot.achievementMgr.GetAchievementData(0).id);
        var (pieces, texts) = (0, 0);
        // Samples fall on frames 1, 11, 21 and so on to 411: the first pass steps one frame and
        // the later ones ten, so `frame` is also the number of frames stepped by this loop.
        for (var frame = 1; frame < 420; frame += 10)
        {
            game.Step(frame == 1 ? 1 : 10);
            // A piece may lie over a foe once it, or a group around it, has faded below half. The
            // foe counts as a single point, its position, and not as its whole picture.
            foreach (var piece in Stage.FindAll<KeepsClear>().Where(static piece => !FadedOut(piece.Entity, 0.5f)))
            {
                var rect = piece.Entity.UiRect.WorldRect;
                Assert.DoesNotContain(FoesOnScreen(), foe => rect.Contains(foe));
            }

            // A sign without a screen rectangle is left out here, which makes the `!.Value` below
            // valid.
            var read = Stage.FindAll<KeepsClear>().Where(static piece => piece.IsShown).Select(static piece => (piece.Entity.Path, piece.Entity.UiRect.WorldRect))
                .Concat(Stage.FindAll<GivesWay>().Where(static sign => sign.IsShown && sign.ScreenRect() != null)
                    .Select(static sign => (sign.Entity.Path, sign.ScreenRect()!.Value)))
                .ToList();
            pieces = Math.Max(pieces, read.Count);
            // Skipping i + 1 entries compares each pair once and keeps a piece from being compared
            // with itself.
            foreach (var (i, (name, rect)) in read.Index())
            {
                foreach (var (other, otherRect) in read.Skip(i + 1))
                    Assert.False(rect.Overlaps(otherRect), $"frame {frame}: {name} at {rect} overlaps {other} at {otherRect}");
            }

            foreach (var text in Stage.FindAll<UiText>().Where(IsShown))
            {
                Assert.False(text.Overflows, $"frame {frame}: \"{text.Text}\" spills from {text.Entity.Path}");
                texts++;
            }
        }

        // The loops above pass when nothing is shown, so this demands at least four pieces in one
        // sample and more than a hundred text checks over the whole run.
        Assert.True(pieces >= 4 && texts > 100, $"{pieces} pieces and {texts} texts seen");
    }

    [Theory]
    [InlineData("L1-5-1", "en")]
    [InlineData("L3-5-1", "cn")]
    public void APlaceNameThatADialogCutShortDoesNotComeBackOverTheFight(string scene, string language)
    {
        using var game = new TestGame(new PlayOptions { Scene = scene, Language = language, Size = (1280, 720) });
        var title = Stage.Find<MapUIWindow>()!.title;
        // The key is held until the boss speaks, which cuts the place name short while it may
        // still be showing. It is released before the taps, so the hero does not walk on into the
        // fight.
        game.Devices.FeedKey(Key.W, down: true);
        game.Until(() => UIManager.IsShow(nameof(DialogWindow)), 600, "the boss speaks");
        game.Devices.FeedKey(Key.W, down: false);
        for (var taps = 0; UIManager.IsShow(nameof(DialogWindow)) && taps < 40; taps++)
        {
            game.StepSeconds(0.5f);
            game.Tap(Key.Return);
        }

        Assert.False(UIManager.IsShow(nameof(DialogWindow)), "the dialog ends");
        var warned = 0;
        // For eight seconds the title must be practically invisible or switched off. Warnings are
        // checked in the same frames, since CountCovered fails by itself when a HUD piece covers
        // one too strongly.
        for (var frame = 0; frame < 8 * Clock.TargetRate; frame++)
        {
            game.Step();
            Assert.True(title.Alpha < 0.05f || !title.Entity.ActiveInHierarchy, $"{frame} frames after the dialog the place name shows at {title.Alpha}");
            var warnings = MustBeSeenOnScreen().Where(static thing => thing.Name.Contains(WarningsPath)).ToList();
            CountCovered(warnings);
            warned += warnings.Count;
        }

        Assert.True(warned > 0, "the boss gave warning");

        // Where nothing cuts it short, the place is named as it is entered.
        game.Restart(scene);
        // The title is looked up again because the restart loads the scene anew, and the earlier
        // variable still points at the window from before.
        title = Stage.Find<MapUIWindow>()!.title;
        game.Until(() => title.Alpha > 0.95f, 4 * Clock.TargetRate, "the place is named");
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("cn", 1920, 1080)]
    public void TheHudKeepsOffWhatCanKillOrMustBeTaken(string language, int width, int height)
    {
        // The granary, walked from its door to its exit past crates, jars, the cook's fire, a weapon and the exit itself.
        using var game = new TestGame(new PlayOptions { Scene = "L1-3-2", Language = language, Size = (width, height) });
        var hero = CoreRoot.sceneMgr.GetPlayerController()!;
        // Hits on the way must not end the walk: a hero who falls would not reach the next mark,
        // and Walk would fail.
        hero.life = 1000;
        var (checkedFrames, covered) = (0, 0);
        Walk(Key.W, () => hero.Entity.Position.Y > -18);
        Walk(Key.D, () => hero.Entity.Position.X > 15.4f);
        Walk(Key.W, () => hero.Entity.Position.Y > -2);
        Assert.True(checkedFrames > 200 && covered > 0, $"{checkedFrames} frames walked, {covered} of them with something under a piece");

        // Holds a key until the hero has arrived or 20 seconds of frames have passed, and releases
        // it before asserting. The three legs build on one another: each starts where the last one
        // ended, so their order is the route.
        void Walk(Key key, Func<bool> arrived)
        {
            game.Devices.FeedKey(key, down: true);
            for (var frame = 0; !arrived() && frame < 20 * Clock.TargetRate; frame++)
            {
                game.Step();
                checkedFrames++;
                // `covered` counts frames and not things: a frame with three things under pieces
                // adds one. The check on strength has already been made inside CountCovered.
                var under = CountCovered(MustBeSeenOnScreen()) > 0;
                covered += under ? 1 : 0;
            }

            game.Devices.FeedKey(key, down: false);
            Assert.True(arrived(), $"the player got stuck at {hero.Entity.Position}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void WithoutATouchTheButtonsWaitSmallInTheCornerWithTheirKeys(int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-1", Size = (width, height) });
        game.StepSeconds(1);
        foreach (var name in new[] { "AttackBtn", "RushBtn", "ShadowBtn" })
        {
            var button = Stage.FindAll<UiRect>().Find(rect => rect.Entity.Name == name)!;
            var (rect, key) = (button.WorldRect, button.Entity.Find("Key")!.UiRect.WorldRect);
            // At 1280 by 720 this means a button less than 72 pixels high that starts to the right
            // of x = 896 and lies wholly on the screen.
            Assert.True(rect.Height < height * 0.1f && rect.Left > width * 0.7f && rect.Bottom > 0 && rect.Right < width, $"{name} at {rect}");
            Assert.True(key.Height > 18 && key.Bottom >= 0, $"the key of {name} at {key}");
        }

        // The touch lands at 60 % of the width, left of the buttons, which were just found beyond
        // 70 %. It presses none of them, so their growth comes from the use of touch itself.
        game.Devices.FeedTouch(1, new(width * 0.6f, height * 0.5f), down: true);
        game.Step();
        game.Devices.FeedTouch(1, new(width * 0.6f, height * 0.5f), down: false);
        game.Step(2);
        var attack = Stage.FindAll<UiRect>().Find(rect => rect.Entity.Name == "AttackBtn")!.WorldRect;
        Assert.True(attack.Height > height * 0.12f, $"for a thumb the button is large again: {attack}");
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("cn", 1920, 1080)]
    public void AnAchievementEarnedAtTheLevelsEndKeepsOffTheScore(string language, int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-2", Language = language, Size = (width, height), Debug = true });
        game.Until(() => UiProbe.Clickable().Contains("OpenBtn"));
        game.Play("click OpenBtn\nwait 10\nclick Finish\nwait 10\nclick CloseBtn");
        game.Until(() => game.OpenWindows.Contains(nameof(ScoreWindow)), 900);
        // The banner is raised once the score window is open, so that both are on screen when
        // their rectangles are read.
        CoreRoot.achievementMgr.ShowAchievement(CoreRoot.achievementMgr.GetAchievementData(0).id);
        game.Step(30);
        var banner = Stage.Find<AchievementPopup_en>()!.m_achievementRoot.UiRect.WorldRect;
        var score = Stage.Find<ScoreWindow>()!.Entity.Find("Box")!.UiRect.WorldRect;
        Assert.False(banner.Overlaps(score), $"the banner at {banner} lies over the score at {score}");
    }

    /// <summary>
    /// A fighter's warning is kept clear of from the moment it comes up until it goes, however it goes: switched off, its fighter
    /// switched off or dead, or destroyed. It hangs well away from every fighter here, so that only the warning can be under the point.
    /// </summary>
    [Fact]
    public void A_warning_is_kept_clear_of_exactly_while_it_shows_and_its_fighter_can_strike()
    {
        using var game = Arena.Facing('g');
        var enemy = Arena.Enemies.Single();
        // With its behaviour tree off, the enemy does not start attacks of its own that would
        // switch warnings on or off between the steps.
        enemy.Get<BehaviourTree>()!.IsEnabled = false;
        var warning = enemy.m_attackEffectDict.Values.First(static effect => effect.Get<SpriteRenderer>()?.Sprite != null);
        warning.Position = enemy.Entity.Position + new Vec3(0, 3, 0);
        var effects = warning.Parent!;
        // The steps run in order, each on the state left by the one before. The row that switches
        // the fighter off and on also turns the warning on again, so it expects true whether or
        // not the warning survived the switch. Destroying comes last, as no later row could use
        // the warning.
        var steps = new (string Change, Action Make, bool KeptClear)[]
        {
            ("as the enemy stands", () => { }, false),
            ("switched on", () => warning.Active = true, true),
            ("its holder switched off", () => effects.Active = false, false),
            ("its holder back on", () => effects.Active = true, true),
            ("its fighter dead", () => enemy.CharacterCurrentState = CharacterState.Dead, false),
            ("its fighter up again", () => enemy.CharacterCurrentState = CharacterState.Idle, true),
            ("its fighter switched off and on", () => { enemy.Entity.Active = false; enemy.Entity.Active = true; warning.Active = true; }, true),
            ("switched off", () => warning.Active = false, false),
            ("on again", () => warning.Active = true, true),
            ("destroyed", () => warning.DestroyNow(), false),
        };
        game.Step();
        // The point is taken once, after a step has settled the moved warning, and then kept: in
        // the last row there is no sprite left to measure.
        var point = CoreRoot.sceneMgr.MainCamera!.WorldToScreen(warning.Get<SpriteRenderer>()!.WorldBounds.Center.WithZ(0)).XY;
        foreach (var (change, make, keptClear) in steps)
        {
            make();
            game.Step();
            Assert.True(keptClear == Runtime.Get<FightOnScreen>().Overlaps(Rect.Around(point, Vec2.One)), $"{change}: kept clear of is not {keptClear}");
        }
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("cn", 1280, 720)]
    [InlineData("en", 1920, 1080)]
    [InlineData("cn", 1920, 1080)]
    public void EveryWindowsTextFitsItsPanel(string language, int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Scene = "L0", Language = language, Size = (width, height) });
        game.Until(() => UiProbe.Clickable().Contains("AboutBtn"));
        // Each list is a path through the windows: a step relies on the screen that the steps
        // before it have left, so one that is moved or dropped can make a later click miss its
        // button.
        string[] menu = ["click AchievementBtn", "tap Escape", "click OutfitBtn", "tap Escape", "click AboutBtn", "tap Escape",
            "click AccountBtn", "tap Escape"];
        string[] pause = ["tap Escape", "click SettingBtn", "click TipsBtn", "click CloseTipsBtn", "click OKBtn", "tap Escape",
            "click CustomBattleUiBtn"];
        Visit(game, menu);
        game.Restart("L1-1-1");
        game.Until(() => UiProbe.Clickable().Contains("PauseBtn"));
        game.StepSeconds(1);
        Visit(game, pause);

        static void Visit(TestGame game, string[] steps)
        {
            foreach (var step in steps)
            {
                game.Play($"{step}\nwait 30");
                foreach (var text in Stage.FindAll<UiText>().Where(IsShown))
                    Assert.False(text.Overflows, $"after \"{step}\": \"{text.Text}\" spills from {text.Entity.Path}");
            }
        }
    }

    private static bool IsShown(UiText text) => text.Text != "" && text.Alpha > 0.05f && !FadedOut(text.Entity, 0.05f);

    /// <summary>
    /// Climbs from the entity to the root and answers true at the first group whose alpha is below
    /// the limit; running out of parents gives false. Alphas are compared one by one and not
    /// multiplied: two nested groups at 0.6 show at 0.36 together, yet do not count as faded below
    /// 0.5.
    /// </summary>
    private static bool FadedOut(Entity? entity, float below) =>
        entity != null && (entity.Get<UiGroup>() is { } group && group.Alpha < below || FadedOut(entity.Parent, below));

    private const string WarningsPath = "/AttackEffect/";

    /// <summary>
    /// Fails when a piece of the HUD covers one of these at full strength, or more than half seen save over a warning, which comes up
    /// at once. Answers how many lay under a piece.
    /// </summary>
    private static int CountCovered(IEnumerable<(string Name, Rect Rect)> things)
    {
        // The limit is 0.95 over a warning and 0.5 over anything else, so a piece in a group at
        // 0.7 may cover a warning but not a crate. A piece without any group above or on it fails
        // on every overlap. A thing under two pieces counts twice, and an empty sequence gives 0.
        var under = 0;
        foreach (var (name, thing) in things)
        {
            foreach (var piece in Stage.FindAll<KeepsClear>().Where(piece => piece.IsDrawn && piece.Entity.UiRect.WorldRect.Overlaps(thing)))
            {
                under++;
                var (rect, limit) = (piece.Entity.UiRect.WorldRect, name.Contains(WarningsPath) ? 0.95f : 0.5f);
                Assert.True(FadedOut(piece.Entity, limit), $"{piece.Entity.Path} at {rect} covers {name} at {thing}");
            }
        }

        return under;
    }

    /// <summary>The warnings of wind-ups, hazards, traps, pick-ups, breakables and exits in view, by the pictures that show them.</summary>
    private static IEnumerable<(string Name, Rect Rect)> MustBeSeenOnScreen()
    {
        var camera = CoreRoot.sceneMgr.MainCamera!;
        // Some sources are narrowed to what still matters: warnings that are active and whose
        // fighter is not dead, crates whose collider is still enabled, and tools that do not hang
        // directly on the player.
        var things = CoreRoot.sceneMgr.characterSet.OfType<CharacterActor>().Where(static actor => actor.CharacterCurrentState != CharacterState.Dead)
            .SelectMany(static actor => actor.m_attackEffectDict.Values).Where(static warning => warning.ActiveInHierarchy)
            .Concat(Stage.FindAll<BreakableObject>().Where(static crate => crate.Get<Collider>()!.IsEnabled).Select(static each => each.Entity))
            .Concat(Stage.FindAll<Sunkens>().Select(static each => each.Entity))
            .Concat(Stage.FindAll<MovingSawtooth>().Select(static each => each.Entity))
            .Concat(Stage.FindAll<Portal>().Select(static each => each.Entity))
            .Concat(Stage.FindAll<WeaponItem>().Select(static each => each.Entity))
            .Concat(Stage.FindAll<GatherItem>().Select(static each => each.Entity))
            .Concat(Stage.FindAll<PickableObject>().Where(static tool => tool.Entity.Parent?.Get<PlayerController>() == null).Select(static each => each.Entity))
            .Concat(Stage.FindAll<Collider>().Where(static fire => fire.Entity.Tag == "Fire").Select(static each => each.Entity));
        // One entity can come from several sources, for example as a trap and as a collider tagged
        // "Fire"; Distinct keeps it from being counted twice. A thing with several sprites still
        // yields one rectangle for each sprite in view.
        foreach (var thing in things.Distinct())
        {
            foreach (var picture in thing.GetAllInChildren<SpriteRenderer>().Where(static picture => picture.Sprite != null))
            {
                var world = picture.WorldBounds;
                var rect = Rect.Between(camera.WorldToScreen(world.Min.WithZ(0)).XY, camera.WorldToScreen(world.Max.WithZ(0)).XY);
                if (rect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
                    yield return (thing.Path, rect);
            }
        }
    }

    /// <summary>
    /// Positions are not clipped to the screen: a living foe out of view gives a point outside it,
    /// which a piece within the screen does not contain.
    /// </summary>
    private static IEnumerable<Vec2> FoesOnScreen() => CoreRoot.sceneMgr.characterSet
        .Where(static actor => actor is EnemyActor or BossActor && actor.Entity.ActiveInHierarchy
            && ((CharacterActor)actor).CharacterCurrentState != CharacterState.Dead)
        .Select(static actor => CoreRoot.sceneMgr.MainCamera!.WorldToScreen(actor.Entity.Position).XY);
}
