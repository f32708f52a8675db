/*
 * Plays scenes that carry a visual or sound effect and checks what the effect does to the picture
 * or the sound. A test finds the component in the stage, steps the game until a condition holds or
 * a limit runs out, then reads the colour grade, skeleton or sound state. The lightning and dream
 * tests read the grade through one shared helper.
 */
namespace Tests.Play;

/// <summary>A flash, a fade to grey, an outfit and a rumble, met in the scenes that have them.</summary>
public sealed class LooksTests
{
    [Fact]
    public void LightningOnTheBridgeLiftsTheNightAndBleachesThePictureOnce()
    {
        using var game = new TestGame("L4-1-pre");
        var flash = Stage.Find<NightFlashEffect>()!;
        // Looked up anew at each call, as the grade may not be on the entity yet: the pattern in
        // the first wait takes null as a reason to go on stepping.
        ColorGrade? grade() => Grade(flash);
        var night = Stage.Find("NightBG")!.Get<SpriteRenderer>()!.Material;

        game.Until(() => grade() is { Brightness: > 39 }, 600, "the flash is at its height");
        Assert.Equal(-25, grade()!.Saturation, 0.5f);
        Assert.True(night.GetFloat("_Power", 1) < 0.05f);
        Pictures.Save("bridge-lightning");

        game.Until(() => grade()!.Brightness == 0, 60, "the flash is over");
        Assert.Equal(0, grade()!.Saturation);
        Assert.Equal(1, night.GetFloat("_Power", 1));
        game.StepSeconds(1.5f);
        Assert.Equal(0, grade()!.Brightness);
    }

    [Fact]
    public void TheDreamLosesItsColourAsTheTeacherFades()
    {
        using var game = new TestGame("L5-1-pre");
        var grey = Stage.Find<BlackAndWhite>()!;
        var teacher = Stage.Find("Teacher")!.Get<Skeleton>()!;
        Assert.Null(Grade(grey));

        // Return moves the talk on until the effect goes live; the bound of 60 makes a talk that
        // never gets there fail below instead of hanging.
        for (var line = 0; line < 60 && !grey.IsLive; line++)
        {
            game.Tap(Key.Return);
            game.Step(10);
        }
        Assert.True(grey.IsLive, "the colour starts to go");
        game.Until(() => grey.GrayFactor >= 1, 150, "the colour is gone");
        Assert.Equal(-100, Grade(grey)!.Saturation);
        Assert.True(teacher.Color.A < 0.1f, "she has gone with it");
        Pictures.Save("dream-grey");
    }

    [Fact]
    public void TheWorkshopsStartFigureIdlesInTheOutfitChosen()
    {
        using var game = new TestGame("UserEditor");
        var figure = Stage.Find("Start")!;
        var skeleton = figure.Get<Skeleton>()!;
        Assert.Equal(("default", "idle"), (skeleton.Skin, skeleton.Playing()));

        CoreRoot.gameMgr.ChannelName = "desktop";
        // Walk is put on first, so that the idle found afterwards comes from switching the figure
        // off and on.
        skeleton.Play(0, "walk", loop: true);
        figure.Active = false;
        figure.Active = true;
        game.Step();
        Assert.Equal(("night", "idle"), (skeleton.Skin, skeleton.Playing()));
        Pictures.Save("workshop-outfit");
    }

    [Fact]
    public void TheChariotsWheelsRumbleWhileItRollsAndOnlyThen()
    {
        using var game = new TestGame("L4-5-1");
        var pilot = new BossPilot(game);
        pilot.EnterArena();
        var chariot = Stage.Find<BossWolf>()!.Entity.Find("horseSkeletonView")!;
        var wheels = chariot.Get<Skeleton>()!;
        var sounds = Runtime.Get<SoundSystem>();
        var posted = 0;
        sounds.Posted += (name, emitter) => posted += name == "Play_Enemy_Chariot_Move" && emitter == chariot ? 1 : 0;

        // A roll already under way does not count as a run, since its sound may have been posted
        // before the handler was added.
        var (runs, rolling) = (0, wheels.Playing() == "walk");
        for (var frame = 0; frame < 900 && runs < 3; frame++)
        {
            pilot.Player.life = 1000;
            game.Step();
            var rolls = wheels.Playing() == "walk";
            // Counts starts, not frames: idle, walk, walk, idle, walk gives 2, and the sound must
            // have been posted as often.
            runs += rolls && !rolling ? 1 : 0;
            rolling = rolls;
            Assert.Equal(rolls, sounds.IsPlaying("Play_Enemy_Chariot_Move", chariot));
        }
        Assert.True(runs >= 2, $"the chariot rolled {runs} times");
        Assert.Equal(runs, posted);
    }

    /// <summary>The grade an effect put on its camera, beside the camera's own.</summary>
    private static ColorGrade? Grade(Component effect) => effect.Entity.Components.FirstOrDefault(each => each.GetType() == typeof(ColorGrade)) as ColorGrade;
}
