/*
 * Plays one chapter, normal or hard, from scene to scene, and checks that each scene leads to the
 * next one expected. Scenes() lists the chapter's existing scenes in order, and that list becomes
 * a queue which PlayOn empties as the game moves on. When PlayOn throws, the fault is kept and
 * PlayOn is called again with what is left in the queue. A second test starts the numbered maps
 * one by one and leaves the player idle.
 */
using Desktop.CommandLine;
using Xunit.Sdk;

namespace Tests.Play.Campaign;

/// <summary>One chapter of one line. Each has a class of its own, so that they run side by side.</summary>
public abstract class ChapterTests(int chapter, bool hard)
{
    private const int Levels = 5;
    private const int LastChapter = 6;

    private static readonly string[] Maps = ["pre", "1", "2", "3", "end"];

    [Fact]
    public void IsPlayedFromItsFirstSceneToItsLast()
    {
        // After a fault the run starts again at the next scene, so that one run names every scene that is wrong.
        var faults = new List<string>();
        var scenes = new Queue<string>(Scenes());
        while (scenes.Count > 0)
        {
            // PlayOn takes a scene off the queue before anything can fail, so the loop ends even
            // if every scene is at fault.
            if (Record.Exception(() => PlayOn(scenes)) is { } fault)
                faults.Add(fault is XunitException ? fault.Message : fault.ToString());
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void APlayerWhoStandsStillSurvivesTheFirstTwoSecondsOfEveryMap()
    {
        foreach (var scene in Scenes().Where(name => char.IsDigit(name[^1])))
        {
            using var game = Start(scene);
            game.StepSeconds(2.5f);
            Assert.False(CoreRoot.gameMgr.IsGameOver, $"{scene} is lost before the player has moved.");
        }
    }

    private void PlayOn(Queue<string> scenes)
    {
        var scene = scenes.Dequeue();
        using var game = Start(scene);
        CampaignPilot.MakeInvulnerable();
        var pilot = new CampaignPilot(game);
        for (pilot.FinishScene(); scenes.TryPeek(out var next); pilot.FinishScene())
        {
            // The next scene is only peeked at until this check has passed. If it fails, that
            // scene is still queued and the next run starts with it.
            Assert.True(Stage.ActiveScene.Name == next, $"{scene} leads to {Stage.ActiveScene.Name}, not to {next}.");
            scene = scenes.Dequeue();
        }

        // The hard line of chapter 3 has to lead to "HL4-1-"; chapter 6 leads to "L0" on both
        // lines and must leave hard mode on.
        var after = chapter == LastChapter ? "L0" : $"{(hard ? "H" : "")}L{chapter + 1}-1-";
        Assert.True(Stage.ActiveScene.Name.StartsWith(after), $"{scene} leads to {Stage.ActiveScene.Name}, not to {after}.");
        Assert.Equal(hard || chapter == LastChapter, CoreRoot.gameMgr.IsHardMode);
    }

    private List<string> Scenes()
    {
        using var engine = new TestRuntime();
        var names = Enumerable.Range(1, Levels).SelectMany(level => Maps.Select(map => $"{(hard ? "H" : "")}L{chapter}-{level}-{map}"));
        // The list is filled before the runtime is disposed; a lazy query would ask Stage.Exists
        // too late.
        return [.. names.Where(Stage.Exists)];
    }

    private TestGame Start(string scene)
    {
        var game = new TestGame(new PlayOptions { Scene = scene });
        if (hard)
        {
            CoreRoot.gameMgr.IsHardMode = true;
            CoreRoot.gameMgr.SetSelectHardMode(true);
        }

        return game;
    }
}

public sealed class Chapter1Normal() : ChapterTests(1, hard: false);

public sealed class Chapter1Hard() : ChapterTests(1, hard: true);

public sealed class Chapter2Normal() : ChapterTests(2, hard: false);

public sealed class Chapter2Hard() : ChapterTests(2, hard: true);

public sealed class Chapter3Normal() : ChapterTests(3, hard: false);

public sealed class Chapter3Hard() : ChapterTests(3, hard: true);

public sealed class Chapter4Normal() : ChapterTests(4, hard: false);

public sealed class Chapter4Hard() : ChapterTests(4, hard: true);

public sealed class Chapter5Normal() : ChapterTests(5, hard: false);

public sealed class Chapter5Hard() : ChapterTests(5, hard: true);

public sealed class Chapter6Normal() : ChapterTests(6, hard: false);

public sealed class Chapter6Hard() : ChapterTests(6, hard: true);
