/*
 * Runs the whole game in a TestGame under rough treatment: random input, damaged saves and a save
 * folder that cannot be written. The random play asserts nothing itself, so it fails only when
 * something throws, while the two disk tests also check the log or the files left behind. Both
 * change the disk inside the whileClosed callback of Restart, between one run of the game and the
 * next.
 */
using System.Globalization;
using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>What careless hands and a bad disk do. <c>SKARNEL_MONKEY_MINUTES</c> lengthens the random play.</summary>
public class RobustnessTests
{
    /// <summary>
    /// A key is drawn evenly from this list, so repeats are weights: J fills 3 of 24 places, E only
    /// one.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.W, Key.A, Key.S, Key.D, Key.J, Key.J, Key.J, Key.K, Key.K, Key.E, Key.Q, Key.F, Key.Z, Key.C,
        Key.Return, Key.Return, Key.Up, Key.Down, Key.Left, Key.Right,
    ];

    private static int Minutes =>
        int.Parse(Environment.GetEnvironmentVariable("SKARNEL_MONKEY_MINUTES") ?? "2", CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(null, 1)]
    [InlineData("L1-1-1", 2)]
    [InlineData("Armoury", 3)]
    [InlineData("Endless", 4)]
    [InlineData("L5-1-1", 5)]
    [InlineData("L6-5-1", 6)]
    [InlineData("UserEditor", 7)]
    public void RandomInputBreaksNothing(string? scene, int seed)
    {
        using var game = new TestGame(new PlayOptions { Scene = scene, Seed = seed, Language = seed % 2 == 0 ? "cn" : "en" });
        var random = new Random(seed);
        // A minute counts as 3600 frames and each input is followed by four, so the default of 2
        // gives 7200 frames and 1800 inputs.
        for (var frames = 0; frames < Minutes * 3600; frames += 4)
        {
            Fumble(game, random);
            game.Step(4);
            if (game.Runtime.QuitRequested)
                game.Restart(scene: null);
        }
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void ADamagedFileIsNamedAndKept(string damage)
    {
        using var game = new TestGame("L1-1-1");
        game.Restart();
        // The array of files is taken once, before any damage, so copies set aside during the loop
        // are not damaged in turn.
        foreach (var file in Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Where(file => !file.Contains(".services")))
        {
            var whole = File.ReadAllBytes(file);
            // The cast keeps the low eight bits: 0x7B becomes 861 + 128 = 989, which is 0xDD.
            byte[] damaged = damage == "truncated" ? whole[..(whole.Length / 2)] : [.. whole.Select(each => (byte)(each * 7 + 0x80))];
            game.Restart("L1-1-1", whileClosed: () => File.WriteAllBytes(file, damaged));
            new Pilot(game).Ready();
            game.Restart();

            var name = Path.GetFileName(file);
            Assert.Contains(name, game.LogText);
            // The trailing wildcard accepts the damaged bytes under the file's own name or a
            // longer one beginning with it.
            Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(file)!, $"{name}*").Select(File.ReadAllBytes), damaged.SequenceEqual);
        }
    }

    [Fact]
    public void TheGamePlaysWhenNothingCanBeSaved()
    {
        using var game = new TestGame();

        // Unlike missing rights, a file in the folder's place also stops the superuser.
        game.Restart("L1-1-1", whileClosed: () =>
        {
            Directory.Delete(game.Folder, recursive: true);
            File.WriteAllText(game.Folder, "");
        });
        new Pilot(game).Ready();
        game.Restart("L1-1-1", whileClosed: () => File.Delete(game.Folder));

        Assert.Contains("Could not write", game.LogText);
    }

    /// <summary>
    /// Takes one random action; about 280 draws in 300 reach the default, which toggles a key.
    /// </summary>
    private static void Fumble(TestGame game, Random random)
    {
        var devices = game.Devices;
        switch (random.Next(300))
        {
            case 0:
                Screen.Resize(random.Next(640, 2000), random.Next(480, 1200));
                break;
            case 1:
                devices.ReleaseAll();
                game.Runtime.SetPaused(true);
                game.Runtime.SetPaused(false);
                break;
            case 2 when devices.Pads.Count > 0:
                game.Play("pad disconnect");
                break;
            case 2:
                game.Play("pad connect\npad stick left 1 0");
                break;
            case 3 or 4:
                game.Tap(Key.Escape);
                break;
            // With nothing clickable the guard fails, and draws 5 to 14 fall through to the click
            // at a random point.
            case < 15 when UiProbe.Clickable() is { Count: > 0 } buttons:
                game.Click(buttons[random.Next(buttons.Count)]);
                break;
            case < 20:
                game.ClickAt(new(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y));
                break;
            default:
                var key = Keys[random.Next(Keys.Length)];
                // A pressed key stays down over later steps until it is drawn again or everything
                // is released, so keys overlap.
                devices.FeedKey(key, !devices.IsHeld(key));
                break;
        }
    }
}
