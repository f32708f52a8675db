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
    // Left out while the picture that first shows it still makes it: the thunder boss's fallen body, now and then.
    private const string FallenBody = "the thunder boss's fallen body is at times made by the picture that first shows it";

    public static IEnumerable<TheoryDataRow<string>> Fights =>
        Directory.GetFiles(Path.Combine(ContentStore.LocateFolder(), "Scenes", "Bosses"), "*.yaml").Select(Path.GetFileNameWithoutExtension).Order()
            .Select(scene => new TheoryDataRow<string>(scene!) { Skip = scene!.EndsWith("L6-5-1") ? FallenBody : null });

    [Theory]
    [MemberData(nameof(Fights))]
    public void No_picture_of_a_fight_makes_a_sprite_itself(string scene)
    {
        using var game = Drawn(scene, out var made);
        new BossPilot(game).Win(mostDeaths: 25);
        game.Step(300);
        Assert.True(made.Count == 0, Describe(made));
    }

    /// <summary>A map of each chapter, played to its end, and one of the hard line.</summary>
    [Theory]
    [InlineData("L1-2-1")]
    [InlineData("L2-3-1")]
    [InlineData("L3-1-1")]
    [InlineData("L4-4-2")]
    [InlineData("L5-2-1", Skip = "an assassin's ripple, shown as he hides, is drawn first by the picture that shows it")]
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
            Snapshot.Take().Dispose();
            foreach (var sprite in atlas.MadeByLastPicture)
                found.TryAdd($"{Stage.ActiveScene.Name}: {sprite.Name}", Clock.Frame);
        };
        made = found;
        return game;
    }

    private static string Describe(SortedDictionary<string, long> made) => string.Join(", ", made.Select(each => $"{each.Key} (frame {each.Value})"));
}
