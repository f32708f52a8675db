/*
 * Walks, rushes and knocks back the player of a Yard, a small map drawn in characters with one
 * unit to a cell, and checks where he ends up. The pilot gives the input and stepping the yard
 * moves time on, while CharacterMove is called directly where a test needs an exact speed or an
 * end callback.
 */
using Tests.Play;

namespace Tests.Combat;

public class CharacterMoveTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(75)]
    public void WalkingIntoAWallSlidesAlongIt(float degrees)
    {
        using var yard = new Yard("####################\n#P................X#\n#d.................#\n####################");
        var direction = Vec2.Right.Rotated(degrees);
        // The first thirty frames carry him to the wall, so the sixty after them measure only the
        // slide: one second at the sideways share of his speed.
        yard.Pilot.Steer(direction, 30);
        var from = yard.Pilot.Position;

        yard.Pilot.Steer(direction, 60);

        Assert.Equal(yard.Player.moveSpeed * direction.X, yard.Pilot.Position.X - from.X, tolerance: 0.15);
        Assert.InRange(yard.Pilot.Position.Y, -0.87, -0.8);
    }

    [Fact]
    public void NoRushEverEntersAWallOrGetsStuck()
    {
        using var yard = new Yard(
            """
            ###########
            #P..#....##
            #..#..#...#
            #.....##..#
            ##.#......#
            ###########
            #d.......X#
            ###########
            """);
        // The fixed seed makes a failure repeat with the same headings, which are multiples of 15
        // degrees.
        var (pilot, random) = (yard.Pilot, new Random(7));
        var visited = new HashSet<(int, int)>();
        for (var rush = 0; rush < 250; rush++)
        {
            // Refilled each time, so that no rush is refused for want of strength.
            yard.Player.strength = yard.Player.maxStrengthValue;
            pilot.Steer(Vec2.FromHeading(random.Next(24) * 15), random.Next(1, 8));
            pilot.Press(Command.Rush);
            for (var frame = 0; frame < 10; frame++)
            {
                yard.Step();
                // The circle is 0.05 smaller than his own, so touching a wall is allowed and only
                // entering it fails.
                Assert.Null(Probe.OverlapCircle(pilot.Position, yard.Player.CheckRadius - 0.05f, LayerDef.fixSceneCheckLayer));
            }

            pilot.Release(Command.Rush);
            // Only the last hundred rushes count. A player stuck by then would keep rounding to
            // the same few cells and miss the eleven needed.
            if (rush >= 150)
                visited.Add(((int)MathF.Round(pilot.Position.X), (int)MathF.Round(pilot.Position.Y)));
        }

        Assert.True(visited.Count > 10);
    }

    [Fact]
    public void ACharacterThrownIntoALampPostWalksOutOfItButNotThroughTheWall()
    {
        using var yard = new Yard("#######\n#P...3#\n#.....#\n#d..X.#\n#######");
        // Puts him inside the lamp post's cell in the corner. Walking up and right must not take
        // him through the walls; walking away must free him.
        yard.Player.Entity.Position = new Vec2(5.13f, -0.87f);
        yard.Pilot.Walk(new Vec2(1, 1), 20);
        Assert.True(yard.Pilot.Position is { X: < 5.3f, Y: < -0.7f });

        yard.Pilot.Walk(new Vec2(-1, -0.6f), 20);
        Assert.True(yard.Pilot.Position.X < 4);
    }

    [Fact]
    public void ARushCrossesWaterThatDrownsAWalker()
    {
        using var yard = new Yard("################\n#P.~~...~~~~.dX#\n################");
        yard.Pilot.Steer(Vec2.Right, 10);
        yard.Pilot.Tap(Command.Rush);
        // Without this he would walk on during the next sixty frames. The rush ends on the dry
        // cells 5 to 7, between the pool at 3 and 4 and the one at 8 to 11 that drowns him later.
        yard.Pilot.Stop();
        yard.Step(60);
        Assert.InRange(yard.Pilot.Position.X, 5, 7);
        Assert.False(yard.Pilot.IsDead);

        yard.Pilot.Walk(Vec2.Right, 120);
        Assert.Equal((true, DeadReason.Hollow), (yard.Pilot.IsDead, yard.Player.deadReason));
    }

    [Fact]
    public void EachRushReportsItsEndOnceAlsoWhenItIsReplaced()
    {
        using var yard = new Yard("############\n#P.......dX#\n############");
        var (move, ends) = (yard.Player.CharacterMove, new List<string>());
        move.StartRushAction += (speed, _) => ends.Add($"start {speed}");
        move.RushTo(Vec3.Right, 10, 0, 0.3f, 5, (_, _) => ends.Add("first"));
        yard.Step(3);
        // The first rush is replaced after three frames, so its end must be reported before the
        // new start. Clear, called once the second is over, must not report that end again.
        move.RushTo(Vec3.Right, 12, 0, 0.3f, 1, (_, _) => ends.Add("second"));
        yard.Step(60);
        move.Clear();

        Assert.Equal(["start 10", "first", "start 12", "second"], ends);
        Assert.False(move.IsRush);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARushGivenNoSpeedIsOverInAFrame(bool onHorse)
    {
        using var yard = new Yard("############\n#P.......dX#\n############");
        var (move, ends) = (yard.Player.CharacterMove, 0);
        if (onHorse)
            move.RushTo(Vec3.Right, 0, 0, 0.3f, 5, (_, _) => ends++, isRidingHorse: true);
        else
            move.ReboundRushTo(Vec3.Right, 0, 0, 0.3f, 5, (_, _) => ends++);
        yard.Step(2);
        Assert.Equal((1, false), (ends, move.IsRush));
    }

    [Fact]
    public void AKnockBackThatSlowsWaitsOutAPause()
    {
        using var yard = new Yard("############\n#P.......dX#\n############");
        var (move, from) = (yard.Player.CharacterMove, yard.Pilot.Position.X);
        CoreRoot.gameMgr.GamePause(showWindow: false);
        move.ReboundRushTo(Vec3.Right, 10, 0, 0.3f, 5, null, isRebound: true);
        yard.Step(30);
        Assert.True(move.IsRush);
        CoreRoot.gameMgr.BackGame();
        // The paused frames must use up none of the speed. Twenty frames from 10 down to 0.5 add
        // up to 105, which at sixty frames a second makes 1.75 units.
        yard.Until(() => !move.IsRush, 60);

        // Ten, then half a unit a second less each frame, down to nothing.
        Assert.Equal(0.5f * (20 * 21 / 2) / 60, yard.Pilot.Position.X - from, 0.02f);
    }
}
