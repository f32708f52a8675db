namespace Tests.Presentation;

/// <summary>The boxes that cover a map's walls, fences and water.</summary>
public sealed class LandCollidersTests
{
    private const string Scene = """
        inherits: Scenes/Base/Bamboo
        map: |
          .P....##
          ......##
          ~~...+..
        """;

    [Fact]
    public void Each_box_is_as_wide_as_it_can_be_from_its_top_left_cell_then_as_tall_and_a_ring_encloses_the_map()
    {
        using var game = new TestGame("L9-1-1", ("Scenes/L9-1-1.yaml", Scene));
        game.UntilScene("L9-1-1");

        // The walls take the ring round the map too: its top row whole, its left side down to the bottom row, and the rest of
        // its right side and bottom row once the block of walls has joined the ring beside it.
        Assert.Equal(
            [new(-1.5f, 0.5f, 10, 1), new(-1.5f, -3.5f, 1, 4), new(5.5f, -1.5f, 3, 2), new(7.5f, -3.5f, 1, 2), new(-0.5f, -3.5f, 8, 1)],
            Boxes("Walls"));
        Assert.Equal([new Rect(4.5f, -2.5f, 1, 1)], Boxes("Fences"));
        Assert.Equal([new Rect(-0.5f, -2.5f, 2, 1)], Boxes("Hollows"));
        Assert.True(Stage.Find("Hollows")!.Get<BoxCollider>()!.IsTrigger);
    }

    private static List<Rect> Boxes(string name) =>
        [.. Stage.Find(name)!.GetAll<BoxCollider>().Select(box => Rect.Around(box.Offset, box.Size))];
}
