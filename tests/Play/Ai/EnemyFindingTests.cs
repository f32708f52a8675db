namespace Tests.Play.Ai;

/// <summary>How the player's side finds enemies by place: the nearest in view, for the player's aim.</summary>
public class EnemyFindingTests
{
    /// <summary>A room, the player at its middle, and a wall three cells to his right that cuts off the last two columns.</summary>
    private const string Room = """
        #############
        #g.......#..#
        #.....P..#..#
        #g.......#..#
        #############
        """;

    [Fact]
    public void The_closest_enemy_is_the_nearest_in_view_within_reach_and_of_equals_the_first()
    {
        using var game = new Arena(Room);
        var (first, second) = (CoreRoot.enemyMgr.SceneEnemySet.First(), CoreRoot.enemyMgr.SceneEnemySet.Last());
        foreach (var enemy in Arena.Enemies)
            enemy.Get<BehaviourTree>()!.IsEnabled = false;
        var hero = Arena.Hero.Entity.Position;

        // Offsets from the player, in cells, of the first and second enemy; the radius; whether walls count; who is found.
        var cases = new (string What, Vec2 First, Vec2 Second, float Radius, bool SeeTest, CharacterActor? Found)[]
        {
            ("the nearer in view", new(-2, 0), new(-4, 0), 6, true, first),
            ("the nearer in view, second", new(-4, 0), new(-2, 0), 6, true, second),
            ("the nearest behind the wall gives way", new(4, 0), new(-5, 0), 6, true, second),
            ("without the see test the wall does not count", new(4, 0), new(-5, 0), 6, false, first),
            ("of equals, the first", new(-2, 1), new(-2, -1), 6, true, first),
            ("of equals, the first wherever it stands", new(-2, -1), new(-2, 1), 6, true, first),
            ("nobody within reach", new(-4, 0), new(4, 1), 3, true, null),
            ("everybody behind the wall", new(4, 0), new(4, 1), 6, true, null),
        };
        foreach (var (what, one, other, radius, seeTest, found) in cases)
        {
            first.Entity.Position = hero + one.WithZ(0);
            second.Entity.Position = hero + other.WithZ(0);
            game.Step();
            var closest = CoreRoot.enemyMgr.FindClosestEnemy(Arena.Hero.Entity.Position, radius, seeTest);
            Assert.True(closest == found?.Entity, $"{what}: found {closest?.Position} rather than {found?.Entity.Position}");
        }
    }
}
