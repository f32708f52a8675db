namespace Tests.Play.Combat;

/// <summary>Whoever falls into a pit or the water.</summary>
public class SplashTests
{
    /// <summary>
    /// The splash was named only among the game's constants, which no map's foresight reads, so the first fall of a map read its
    /// template and its sprite and made them in the middle of play: about 107 KB in one frame.
    /// </summary>
    [Fact]
    public void The_first_fall_into_the_water_finds_its_splash_ready()
    {
        using var game = new TestGame("L5-1-2");
        game.Step(10);
        var read = Assets.ReadPaths.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        CoreRoot.effectMgr.PlayEfx(GlobalDef.DropWaterEffect, Vec3.Zero, Quat.Identity);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([], Assets.ReadPaths.Skip(read).ToArray());
        Assert.True(spent < 8192, $"The first splash allocated {spent} bytes.");
    }
}
