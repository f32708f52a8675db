using Desktop.CommandLine;

namespace Tests.Play.Drawing;

/// <summary>
/// Fights and maps drawn as the window draws them, in memory and small: every sprite that any of their pictures shows was
/// foreseen and made aside before, never made by the picture that first shows it, which holds that picture a millisecond or
/// more a sprite. What a scene can show only as it plays is where this fails: a skin put on, a template sent for by a path in
/// code, an effect a buff plays.
/// </summary>
public sealed class FightPictureTests
{
    public static IEnumerable<TheoryDataRow<string>> Fights =>
        Directory.GetFiles(Path.Combine(ContentStore.LocateFolder(), "Scenes", "Bosses"), "*.yaml").Select(Path.GetFileNameWithoutExtension).Order()
            .Select(scene => new TheoryDataRow<string>(scene!));

    [Theory]
    [MemberData(nameof(Fights))]
    public void No_picture_of_a_fight_makes_a_sprite_itself(string scene)
    {
        using var game = Drawn(scene, out var made);
        new BossPilot(game).Win(mostDeaths: 25);
        game.Step(300);
        Assert.True(made.Count == 0, Describe(made));
    }

    /// <summary>A fight the player loses, to fire: he falls in the outfit he wears, whose fallen body is his own.</summary>
    [Fact]
    public void No_picture_of_a_lost_fight_makes_a_sprite_itself()
    {
        using var game = Drawn("L1-5-1", out var made);
        var pilot = new BossPilot(game);
        pilot.HearStory();
        pilot.Player.TriggerFire();
        for (var deadline = Clock.Frame + Pilot.Patience; !pilot.IsDead && Clock.Frame < deadline;)
            game.Step(1);
        game.Step(120);
        Assert.True(pilot.IsDead, "The fire never killed the player.");
        Assert.True(made.Count == 0, Describe(made));
    }

    /// <summary>A map of each chapter, played to its end, and one of the hard line.</summary>
    [Theory]
    [InlineData("L1-2-1")]
    [InlineData("L2-3-1")]
    [InlineData("L3-1-1")]
    [InlineData("L4-4-2")]
    [InlineData("L5-2-1")]
    [InlineData("L6-3-1")]
    [InlineData("HL3-4-1")]
    public void No_picture_of_a_map_makes_a_sprite_itself(string scene)
    {
        using var game = Drawn(scene, out var made);
        CampaignPilot.MakeInvulnerable();
        new CampaignPilot(game).FinishScene();
        Assert.True(made.Count == 0, Describe(made));
    }

    /// <summary>The scene, with each frame drawn once it is in, and the sprites its pictures made, each with the first frame that did.</summary>
    private static TestGame Drawn(string scene, out SortedDictionary<string, long> made)
    {
        var game = new TestGame(new PlayOptions { Scene = scene, Seed = 1, Size = (320, 180) }, inWindow: false, asLaunched: true);
        var (atlas, found) = (Runtime.Get<SpriteAtlas>(), new SortedDictionary<string, long>());
        game.AfterFrame = () =>
        {
            if (Stage.IsLettingIn)
                return;

            // What was foreseen is handed to the workers at once, not a few milliseconds a frame: the frames here come far
            // faster than a window's, and it is what is foreseen that is looked at, not how soon.
            atlas.CatchUp(TimeSpan.FromMilliseconds(50));
            Snapshot.Take().Dispose();
            foreach (var sprite in atlas.MadeByLastPicture)
                found.TryAdd($"{Stage.ActiveScene.Name}: {sprite.Name}", Clock.Frame);
        };
        made = found;
        return game;
    }

    private static string Describe(SortedDictionary<string, long> made) => string.Join(", ", made.Select(each => $"{each.Key} (frame {each.Value})"));
}
