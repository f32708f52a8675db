using Desktop.CommandLine;

namespace Tests.Play.Drawing;

/// <summary>
/// A fight drawn as the window draws it, in memory and small: every sprite that any of its pictures shows was foreseen and made
/// aside before, never made by the picture that first shows it, which would hold that picture a millisecond or more a sprite.
/// </summary>
public sealed class FightPictureTests
{
    public static TheoryData<string> Fights => new(Directory.GetFiles(Path.Combine(ContentStore.LocateFolder(), "Scenes", "Bosses"), "*.yaml")
        .Select(Path.GetFileNameWithoutExtension).Order().ToArray()!);

    [Theory]
    [MemberData(nameof(Fights))]
    public void No_picture_of_a_fight_makes_a_sprite_itself(string scene)
    {
        using var game = new TestGame(new PlayOptions { Scene = scene, Seed = 1, Size = (320, 180) }, inWindow: false, asLaunched: true);
        var atlas = Runtime.Get<SpriteAtlas>();
        var made = new SortedDictionary<string, long>();
        void Draw()
        {
            Snapshot.Take().Dispose();
            foreach (var sprite in atlas.MadeByLastPicture)
                made.TryAdd(sprite.Name, Clock.Frame);
        }

        // The scene's first picture draws what it foresaw as it came in; from then on every picture is watched.
        Draw();
        made.Clear();
        new BossPilot(game) { Watching = Draw }.Win(mostDeaths: 25);

        Assert.True(made.Count == 0, string.Join(", ", made.Select(each => $"{each.Key} (frame {each.Value})")));
    }
}
