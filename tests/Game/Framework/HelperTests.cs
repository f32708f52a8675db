/*
 * Pins down the framework's stateless helpers by example: scene order, time and version texts,
 * directions, relative paths and physics probes. The text helpers are called directly with literal
 * values. The probe tests first lay out unit boxes along the x axis with Box, and then ask which
 * entity a line, a circle or a ground check finds.
 */
namespace Tests.Framework;

public sealed class HelperTests : FrameworkFixture
{
    /// <summary>
    /// Within a chapter "pre" comes before the numbered scenes and "end" after them. Numbers
    /// compare by value, so 2 comes before 10, which a plain text comparison would reverse.
    /// </summary>
    [Theory]
    [InlineData("L1-2-pre", "L1-2-1", true)]
    [InlineData("L1-2-end", "L1-2-1", false)]
    [InlineData("L1-2-10", "L1-2-2", true)]
    [InlineData("L2-1-pre", "L1-5-end", false)]
    [InlineData("L0", "X", true)]
    public void ScenesHaveAnOrder(string scene, string other, bool isBefore) =>
        Assert.Equal(isBefore, GlobalFunctions.LessScene(scene, other));

    [Fact]
    public void TimesVersionsAndDirections()
    {
        // 3723 seconds are 1 × 3600 + 2 × 60 + 3.
        Assert.Equal("01:02:03", GlobalFunctions.GetTimeFormat(3723));
        // Fractions are cut off, not rounded, or 59.9 would show a full minute.
        Assert.Equal("00分:59秒", GlobalFunctions.GetTimeChineseFormat(59.9f));
        Assert.Equal(-1, GlobalFunctions.CompareGameVersion("1.10", "1.4.9"));
        Assert.Equal(0, GlobalFunctions.CompareGameVersion("1.x", "1.4"));
        // With four directions the longer axis wins, and the tie at (1, 1) goes to the vertical
        // one.
        Assert.True(GlobalFunctions.GetMultiDir(4, new Vec3(1, 1)) == Vec3.Up);
        Assert.True(GlobalFunctions.GetMultiDir(4, new Vec3(-1, -0.9f)) == Vec3.Left);
    }

    [Theory]
    [InlineData("C:\\save\\", "C:\\save\\a\\b.json", "a/b.json")]
    [InlineData("", "save\\a\\b.json", "save/a/b.json")]
    public void APathRelativeToAFolderHasSlashesAndNoFolder(string folder, string path, string expected) =>
        Assert.Equal(expected, PathTool.GetDirectoryRelativePath(folder, path));

    [Fact]
    public void ProbesSkipTheAskersOwnColliders()
    {
        // The asker, its child at 1 and the box at 2 with the asker's tag must all be passed over.
        // The enemy at 5 is made before the one at 4, so the answer has to come from distance and
        // not from creation order.
        var asker = Box(0, "Character", GlobalDef.Tag_Player);
        Box(1, "Character", Entity.Untagged).SetParent(asker);
        Box(2, "Character", GlobalDef.Tag_Player);
        Box(5, "Character", GlobalDef.Tag_Enemy);
        var near = Box(4, "Character", GlobalDef.Tag_Enemy);

        var mask = LayerDef.characterCheckLayer;
        Assert.Same(near, asker.LinecastGameObject(Vec2.Zero, new Vec2(9, 0), mask));
        Assert.Same(near, GlobalFunctions.OverlapCircle(asker, Vec2.Zero, 9, mask));
        // The circle reaches x = 3.25, short of the near enemy's edge at 3.5, so only boxes to be
        // skipped lie in its way.
        Assert.Null(GlobalFunctions.RaycastCircleCast(asker, Vec3.Zero, 0.25f, new Vec3(3, 0), mask));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.4f, false)]
    [InlineData(1, false)]
    public void OneFallsOnlyWithNothingSolidUnderfoot(float x, bool falls)
    {
        // At 0 there is only hollow ground below. At -0.4 the footing reaches past the box's edge
        // at -0.5, and at 1 a platform shares the place with the hollow box, so both give null.
        Box(0, "Hollow", Entity.Untagged);
        Box(1, "Hollow", Entity.Untagged);
        Box(1, "MovablePlatform", Entity.Untagged);
        Assert.Equal(falls, GlobalFunctions.CheckHollowFivePoint(new Vec3(x, 0)) is not null);
    }

    private static Entity Box(float x, string layer, string tag)
    {
        var entity = new Entity(layer) { Position = new Vec3(x, 0), Layer = Layers.Index(layer), Tag = tag };
        entity.Add(new BoxCollider { Size = Vec2.One });
        return entity;
    }
}
