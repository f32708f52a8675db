/*
 * Compares the walk map that the scene's NavGrid yields with one built by probing every node for
 * obstacles. Both share the grid's area, spacing and clearance, so they must agree at each node,
 * also on the open ground outside the walls.
 */
namespace Tests.Navigation;

public sealed class SurveyTests
{
    // Walls, a post, a beam turned across the way and a trigger, on a ground larger than the map.
    private const string Court = """
        children: { Paths: { NavGrid: { obstacles: StaticScene, area: [-3, -9, 20, 12] } } }
        map: |
          #########
          #..o....#
          #....r..#
          #.......#
          #..t....#
          #########
        legend:
          "#": { layer: StaticScene, BoxCollider: {} }
          "o": { layer: StaticScene, CircleCollider: { radius: 0.7 } }
          "r": { layer: StaticScene, rotation: 30, BoxCollider: { size: [2.2, 0.3] } }
          "t": { layer: StaticScene, CircleCollider: { radius: 0.4, isTrigger: true } }
        """;

    [Fact]
    public void Probing_only_near_the_obstacles_finds_the_map_that_probing_every_node_does()
    {
        using var runtime = new TestRuntime(("Scenes/Court.yaml", Court));
        runtime.LoadScene("Court");
        var grid = Stage.Find<NavGrid>()!;
        var map = Runtime.Get<NavigationSystem>().Map!;
        // The slow but plain answer: a node is walkable when a circle of the clearance's radius
        // around it meets no obstacle.
        var everyNode = new WalkMap(grid.area, grid.spacing, point => Probe.OverlapCircle(point, grid.clearance, grid.obstacles) == null);

        var (blocked, open) = (0, 0);
        for (var x = grid.area.Left; x <= grid.area.Right; x += grid.spacing)
        {
            for (var y = grid.area.Bottom; y <= grid.area.Top; y += grid.spacing)
            {
                var point = new Vec2(x, y);
                Assert.True(everyNode.IsWalkable(point) == map.IsWalkable(point), $"{point}");
                _ = everyNode.IsWalkable(point) ? open++ : blocked++;
            }
        }
        // Guards against an empty comparison: two maps that were open everywhere would agree too.
        // At least 60 nodes must be blocked, and no more than are open.
        Assert.InRange(blocked, 60, open);
    }
}
