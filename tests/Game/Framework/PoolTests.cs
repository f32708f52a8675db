/*
 * Exercises reuse of pooled entities and the use counts of the resource cache, on one small
 * template handed to the fixture. The pool tests create pebbles, collect them at once or after a
 * delay, and check by reference which one comes back. The cache test reads its outcome from the
 * log.
 */
namespace Tests.Framework;

public sealed class PoolTests() : FrameworkFixture(("Prefabs/Pebble.yaml", "name: Pebble"))
{
    private const string Key = "Prefabs/Pebble";

    private static GameObjectPool Pool => GameObjectPool.Instance;

    [Fact]
    public void IdleEntitiesComeBackOldestFirstAndOnlyOnce()
    {
        var (a, b, gone) = (Pool.CreateObject(Key)!, Pool.CreateObject(Key)!, Pool.CreateObject(Key)!);
        // Collecting a twice must not queue it twice, and gone is destroyed while idle, so the
        // pool can hand out just a and then b before it makes a new one.
        Array.ForEach([gone, a, b, a], Pool.CollectObject);
        gone.DestroyNow();
        Assert.False(a.Active);

        // The key matches whatever its letter case, and the reused entity takes the new position
        // and is active again.
        Assert.Same(a, Pool.CreateObject("prefabs/pebble", Vec3.Up, Quat.Identity));
        Assert.Equal((true, Vec3.Up), (a.Active, a.Position));
        Assert.Same(b, Pool.CreateObject(Key));
        Assert.DoesNotContain(Pool.CreateObject(Key), new[] { a, b, gone });
    }

    [Fact]
    public void ADelayedCollectionNeverTakesAnEntityFromItsNextUser()
    {
        var pebble = Pool.CreateObject(Key)!;
        Pool.CollectObject(pebble, 2);
        // The shorter delay wins, so the pebble is idle after 0.6 seconds. The 2 second request is
        // still running when the pebble is handed out again.
        Pool.CollectObject(pebble, 0.5f);
        Bench.StepSeconds(0.6f);
        Assert.Same(pebble, Pool.CreateObject(Key));

        Pool.CollectObject(pebble, 1);
        Pool.CollectObject(pebble);
        Assert.Same(pebble, Pool.CreateObject(Key));
        // Three seconds outlast both the 2 second and the 1 second request. Either would switch
        // off the pebble under its new user if it still counted.
        Bench.StepSeconds(3);
        Assert.True(pebble.Active);
    }

    [Fact]
    public void AMissingTemplateIsReported()
    {
        Bench.ExpectFaults = true;
        Assert.Null(Pool.CreateObject("Prefabs/Nothing"));
        Assert.Contains("cant load resource Prefabs/Nothing", Bench.LogText);
    }

    [Fact]
    public void TheCacheCountsUsesAndLetsGoOfTheUnused()
    {
        ResourcesManager.Init(AssetsLoadType.Resources, useCache: true);
        ResourcesManager.Load<Entity>(Key);
        ResourcesManager.Load<Entity>(Key);
        ResourcesManager.DestoryAssetsCounter(Key, 0);
        // One use is still counted here, as taking 2 more below gives the reported -1. An asset in
        // use survives the unload, and one at zero or less is released.
        AssetsUnloadHandler.UnloadAll();
        Assert.DoesNotContain("彻底释放", Bench.LogText);

        ResourcesManager.DestoryAssetsCounter(Key, 2);
        AssetsUnloadHandler.UnloadAll();
        Assert.Contains("资源引用计数错误：(-1) " + Key, Bench.LogText);
        Assert.Contains("彻底释放" + Key, Bench.LogText);
    }
}
