using Desktop.CommandLine;

namespace Tests.Play;

public sealed class LeftSceneTests
{
    /// <summary>
    /// Each object made from a scene's file holds the making, and so every other object of that scene: one reference kept past
    /// the scene, by a collider's place in the physics tree, a night camera or a window that lives on, keeps the whole scene.
    /// A tour through the chapters, by day and by night, keeps none of the scenes it has left, but the one just before.
    /// </summary>
    [Fact]
    public void ATourOfScenesKeepsNoneItHasLeftButTheLast()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" });
        game.StepSeconds(1);
        var left = new List<(string Scene, WeakReference First, WeakReference Last)>();
        foreach (var scene in (string[])["L1-1-1", "L4-2-1", "L5-1-2", "L6-5-1", "Training", "L1-1-2"])
        {
            var roots = Stage.ActiveScene.Roots;
            left.Add((Stage.ActiveScene.Name, new(roots[0]), new(roots[^1])));
            CoreRoot.gameMgr.EnterSceneSync(scene);
            game.UntilScene(scene);
            game.StepSeconds(2);
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = left[..^1].Where(scene => scene.First.IsAlive || scene.Last.IsAlive).Select(scene => scene.Scene);
        Assert.Empty(kept);
    }
}
