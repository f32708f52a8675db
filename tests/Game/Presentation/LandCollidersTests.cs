/*
 * Checks that the boxes built from a character map cover exactly the marked cells, for solid and
 * trigger colliders and with or without a surrounding ring. The test turns each box back into
 * cells and compares them with cells worked out directly from the map.
 */
namespace Tests.Presentation;

public sealed class LandCollidersTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheBoxesCoverTheMarkedCellsOnceEachAndARectangleTakesOne(bool enclose, bool isTrigger)
    {
        using var runtime = new TestRuntime();
        // The second row is one character short, so its missing last cell must count as unmarked.
        string[] rows = ["##..##", "##..#", "......", ".###.#"];
        var colliders = new LandColliders { symbols = "#", enclose = enclose, isTrigger = isTrigger };
        var map = new CharMap(rows);
        // The map is read before the component joins an entity, and the boxes are collected after
        // that.
        colliders.ReadMap(map);
        var boxes = new Entity("Walls").Add(colliders).Entity.GetAll<BoxCollider>();

        var covered = new List<(int Column, int Row)>();
        foreach (var box in boxes)
        {
            Assert.Equal(isTrigger, box.IsTrigger);
            // An offset is a box's centre and Y points up. The box of 3 by 1 at (2, -3) gives left
            // = 2 - 1 = 1 and top = 3 - 0 = 3.
            var (left, top) = ((int)MathF.Round(box.Offset.X - (box.Size.X - 1) / 2), (int)MathF.Round(-box.Offset.Y - (box.Size.Y - 1) / 2));
            for (var row = top; row < top + box.Size.Y; row++)
            {
                for (var column = left; column < left + box.Size.X; column++)
                    covered.Add((column, row));
            }
        }

        var wanted = new List<(int, int)>();
        for (var row = -1; row <= map.Height; row++)
        {
            for (var column = -1; column <= map.Width; column++)
            {
                if (map.Bounds.Contains(CharMap.Center(column, row)) ? map[column, row] == '#' : enclose)
                    wanted.Add((column, row));
            }
        }
        // Both lists keep duplicates, so a cell covered twice fails as surely as one left out.
        Assert.Equal(wanted.Order(), covered.Order());

        // Without the ring, the top left block of four is one box, and the three in the last row another.
        if (enclose)
            return;
        Assert.Contains(boxes, box => box.Size == new Vec2(2, 2) && box.Offset == new Vec2(0.5f, -0.5f));
        Assert.Contains(boxes, box => box.Size == new Vec2(3, 1) && box.Offset == new Vec2(2, -3));
    }
}
