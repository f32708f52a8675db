/*
 * Checks sprite animations read from a JSON file: which sprite shows on each frame, when the end
 * is told, and how a faulty file is reported. With builds a runtime holding one animation, "fx",
 * from the keys of a case, and Load makes a component that reads it. Sprites are named by their
 * index in the sheet, so a run of frames can be compared as a string of digits.
 */
namespace Tests.Presentation;

public sealed class FrameAnimationTests
{
    /// <summary>
    /// Ends in a comma, so the cases must add further keys.
    /// </summary>
    private const string Run = "'oneStage': true, 'spriteStart': 0, ";

    /// <summary>
    /// In the first case 2 + 3 + 5 fills the 10 frames, and the animation then starts over. In the
    /// second 2 + 3 + 4 is only 9, so the list is dropped and the frames are shared out evenly as
    /// 3, 3 and 4. Without a loop the last sprite stays.
    /// </summary>
    [Theory]
    [InlineData(Run + "'spriteNum': 3, 'frameLenth': 10, 'framePerSprite': '2 3 5'", "001112222200")]
    [InlineData(Run + "'spriteNum': 3, 'frameLenth': 10, 'framePerSprite': '2 3 4'", "000111222200")]
    [InlineData(Run + "'spriteNum': 4, 'frameLenth': 10, 'framePerSprite': '', 'loop': false", "001112233333")]
    [InlineData("'oneStage': false, 'stages': [{'startSprite': 5, 'spriteNum': 2, 'frameNum': 4}, "
        + "{'startSprite': 1, 'spriteNum': 1, 'frameNum': 3}, {'startSprite': 8, 'spriteNum': 2, 'frameNum': 2}]", "556611189556")]
    public void Frames_show_their_sprites_also_after_saving_and_loading(string keys, string expected)
    {
        using var engine = With(keys);
        var animation = Load();
        var copy = Path.Combine(engine.Folder, "copy.json");
        animation.Save(copy);
        Assert.Equal(expected, Play());
        animation = new Entity("Copy").Add<FrameAnimation>();
        animation.LoadWithFullPath(copy);
        // The copy need not be ready when the load call returns, so frames are stepped until it
        // is.
        engine.Until(() => animation.HasAnim("fx"));
        Assert.Equal(expected, Play());

        // Reads the animation variable when called, so the second call plays the loaded copy. Each
        // expected digit costs one engine step.
        string Play()
        {
            animation.Play("fx");
            return string.Concat(expected.Select(_ =>
            {
                engine.Step();
                return animation.GetSpriteThisFrame()!.Name;
            }));
        }
    }

    [Fact]
    public void The_end_is_told_once_even_when_paused_right_there()
    {
        using var engine = With(Run + "'spriteNum': 5, 'frameLenth': 5, 'framePerSprite': ''");
        var (animation, ends) = (Load(), 0);
        animation.Play("fx", () => ends++);
        engine.Step(5);
        // Playing what already runs must not swap the callback: if it did, the count would become
        // 100.
        animation.Play("fx", () => ends = 100);
        animation.Pause(true);
        // All five frames have been shown, yet the end is told only on a later step, which the
        // pause must not swallow.
        Assert.Equal(0, ends);
        engine.Step(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_file_with_a_key_missing_is_reported_by_name()
    {
        using var engine = With("'oneStage': true");
        engine.ExpectFaults = true;
        Assert.False(Load().HasAnim("fx"));
        Assert.Contains("Test/Frames", engine.LogText);
    }

    [Fact]
    public void One_not_yet_made_names_every_frame_that_it_will_show()
    {
        using var engine = With(Run + "'spriteNum': 4, 'frameLenth': 8, 'framePerSprite': ''");
        // Belongs to no entity, so the names must come from the file and the sprite set alone.
        var template = new FrameAnimation { animationFilePath = "Test/Frames", oriSpriteSet = [.. Assets.Require<SpriteSheet>("Art/Efx/Rush").Sprites] };
        Assert.Equal(["0", "1", "2", "3"], template.Pictures().Select(sprite => sprite.Name));
    }

    private static TestRuntime With(string keys) =>
        new(("Test/Frames.json", $"[{{ 'name': 'fx', 'spritePath': 'Art/Efx/Rush', {keys} }}]".Replace('\'', '"')));

    // With sprites of its own, so that one case's file is not cached for the next.
    private static FrameAnimation Load() => new Entity("Effect").Add(new FrameAnimation
    {
        animationFilePath = "Test/Frames",
        oriSpriteSet = [.. Assets.Require<SpriteSheet>("Art/Efx/Rush").Sprites],
    });
}
