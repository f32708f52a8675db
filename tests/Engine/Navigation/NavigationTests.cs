using CsCheck;

namespace Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    // A wall with two gaps, at (6, -1) and (6, -7), and a sealed cell at (11, -7).
    private const string Yard = """
        children: { Paths: { NavGrid: { obstacles: StaticScene } } }
        map: |
          #############
          #...........#
          #.....#.....#
          #.....#.....#
          #.....#.....#
          #.....#.....#
          #.....#...###
          #.........#.#
          #############
        legend:
          "#": { layer: StaticScene, BoxCollider: {} }
        """;

    private readonly TestRuntime runtime = new(("Scenes/Yard.yaml", Yard));

    public NavigationTests() => runtime.LoadScene("Yard");

    private static NavigationSystem Navigation => Runtime.Get<NavigationSystem>();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_follower_rounds_a_wall_and_takes_the_other_gap_when_its_own_closes()
    {
        var walker = Walker(new(2, -3), new(9, -3));
        runtime.Until(() => walker.Entity.Position.X > 4);
        Assert.True(walker.Entity.Position.Y > -3);

        var gap = Rect.Around(new(6, -1), Vec2.One);
        Navigation.SetWalkable(gap, false);
        Assert.Contains(Walk(walker), step => step.Y < -6.5f);

        Navigation.SetWalkable(gap, true);
        walker.Destination = new(2, -3);
        Assert.DoesNotContain(Walk(walker), step => step.Y < -4);
        Assert.False(Navigation.Map!.IsWalkable(new(6, -1.5f)), "opening the gap must not open the wall's face");
    }

    [Fact]
    public void A_follower_gets_as_near_as_it_can_and_carries_on_after_a_teleport()
    {
        var walker = Walker(new(2, -4), new(11, -7));
        runtime.Step(20);
        walker.Entity.Position = new(9, -2);
        runtime.Until(() => walker.AtEndOfPath, 120);
        Assert.InRange(Vec2.Distance(walker.Entity.Position, new(11, -7)), 1.9f, 2.4f);
    }

    [Fact]
    public void The_switches_work_apart()
    {
        var walker = Walker(new(2, -4), new(4, -4));
        walker.CanMove = false;
        runtime.Step(30);
        Assert.True(walker.Entity.Position == new Vec3(2, -4) && Vec2.Angle(walker.Entity.Up, Vec2.Right) < 1);

        (walker.CanMove, walker.CanTurn, walker.CanSearch, walker.Destination) = (true, false, false, new Vec2(2, -1));
        walker.Entity.Up = Vec3.Down;
        runtime.Step(90);
        Assert.True(walker.Entity.Position.X > 3.7f && Vec2.Angle(walker.Entity.Up, Vec2.Down) < 1);
    }

    /// <summary>A step's listener may turn the body, and the follower's turn then starts from there, not from before the step.</summary>
    [Fact]
    public void A_follower_turns_from_where_one_who_hears_of_its_step_leaves_it()
    {
        var walker = Walker(new(2, -4), new(5, -4));
        walker.Moved += () => walker.Entity.Up = Vec3.Down;
        runtime.Until(() => walker.Entity.Position.X > 2.5f);
        runtime.Step(3);
        var turnOfAFrame = walker.TurnSpeed / Clock.TargetRate;
        Assert.InRange(Vec2.Angle(walker.Entity.Up, Vec2.Down), turnOfAFrame / 2, turnOfAFrame * 1.5f);
    }

    /// <summary>A setter dozes while its target stands, and whatever way the target comes to be elsewhere, hands the new place over.</summary>
    [Fact]
    public void A_setter_hands_over_every_move_of_its_target_and_dozes_while_the_target_stands()
    {
        var (holder, other) = (new Entity("Holder") { Position = new(9, -3) }, new Entity("Other") { Position = new(3, -6) });
        var target = new Entity("Target", holder);
        var walker = Walker(new(2, -3), new(2, -3));
        var setter = walker.Entity.Add(new DestinationSetter { Target = target });
        var changes = new (string What, Action Change, Vec2 Place)[]
        {
            ("set", () => { }, new(9, -3)),
            ("moved", () => target.Position = new(8, -2), new(8, -2)),
            ("carried by its parent", () => holder.Position = new(7, -3), new(6, -2)),
            ("another target", () => setter.Target = other, new(3, -6)),
            ("moved while the setter is off", () => (setter.IsEnabled, other.Position, setter.IsEnabled) = (false, new(4, -6), true), new(4, -6)),
            ("the old target moved", () => target.Position = new(1, -1), new(4, -6)),
            ("moved and handed over by hand", () =>
            {
                other.Position = new(5, -6);
                setter.Apply();
                Assert.True(setter.Dozing && walker.Destination == new Vec2(5, -6), "it dozes once it has handed over");
            }, new(5, -6)),
            ("moved by the setter", () =>
            {
                setter.MoveTarget(new(6, -5));
                Assert.True(setter.Dozing && walker.Destination == new Vec2(6, -5) && other.Position == new Vec3(6, -5), "its own move wakes nothing");
            }, new(6, -5)),
            ("moved by another after that", () => other.Position = new(5, -5), new(5, -5)),
            ("the follower's own move", () => walker.Entity.Position = new(3, -2), new(5, -5)),
        };
        foreach (var (what, change, place) in changes)
        {
            change();
            runtime.Step();
            Assert.True(walker.Destination == place, $"{what}: {walker.Destination}");
            runtime.Step();
            Assert.True(setter.Dozing && walker.Destination == place, what);
        }
    }

    /// <summary>
    /// A chaser steers without moving its target, yet its follower heads for the very bits a moved target would give, under a
    /// parent turned, scaled and moved, and a zero's sign kept as the entity keeps it; the target is there once it settles.
    /// </summary>
    [Fact]
    public void A_steered_setter_hands_over_what_moving_its_target_would_to_the_bit_and_moves_the_target_as_it_settles()
    {
        (DestinationSetter Setter, Entity Holder, Entity Target, PathFollower Walker) Chaser()
        {
            var holder = new Entity("Holder") { Position = new(3, -2), Angle = 37, LocalScale = new(1.3f, 0.7f, 1) };
            var target = new Entity("Target", holder);
            var walker = Walker(new(2, -3), new(2, -3));
            return (walker.Entity.Add(new DestinationSetter { Target = target }), holder, target, walker);
        }
        static (int, int) Bits(Vec2? place) =>
            (BitConverter.SingleToInt32Bits(place!.Value.X), BitConverter.SingleToInt32Bits(place.Value.Y));
        static (int, int, int) LocalBits(Entity entity) => (BitConverter.SingleToInt32Bits(entity.LocalPosition.X),
            BitConverter.SingleToInt32Bits(entity.LocalPosition.Y), BitConverter.SingleToInt32Bits(entity.LocalPosition.Z));

        var (moved, steered) = (Chaser(), Chaser());
        var (unparented, unparentedTarget) = (Walker(new(2, -3), new(2, -3)), new Entity("Loose"));
        var looseSetter = unparented.Entity.Add(new DestinationSetter { Target = unparentedTarget });
        var looseMoved = Walker(new(2, -3), new(2, -3));
        var looseMovedTarget = new Entity("Loose");
        var looseMovedSetter = looseMoved.Entity.Add(new DestinationSetter { Target = looseMovedTarget });
        var places = new Vec3[] { new(7.1f, -3.3f), new(7.1f, -3.3f), new(0f, -0f), new(-0f, 0f), new(5.25f, -6.5f), new(5.25f, -6.5f, -0f) };
        foreach (var place in places)
        {
            var standing = steered.Target.LocalPosition;
            moved.Setter.MoveTarget(place);
            steered.Setter.Steer(place);
            looseMovedSetter.MoveTarget(place);
            looseSetter.Steer(place);
            Assert.True(Bits(moved.Walker.Destination) == Bits(steered.Walker.Destination), $"{place}: {moved.Walker.Destination} against {steered.Walker.Destination}");
            Assert.True(Bits(looseMoved.Destination) == Bits(unparented.Destination), $"{place} with no parent");
            Assert.True(steered.Setter.Dozing && steered.Target.LocalPosition.Equals(standing), "steering wakes nothing and leaves the target be");
            runtime.Step();
        }

        steered.Setter.Settle();
        looseSetter.Settle();
        Assert.Equal(LocalBits(moved.Target), LocalBits(steered.Target));
        Assert.Equal(LocalBits(looseMovedTarget), LocalBits(unparentedTarget));
        Assert.Equal(moved.Target.Position, steered.Target.Position);

        // A move of the parent while the place is kept aside is handed over from the kept place, as from the moved target.
        moved.Setter.MoveTarget(new(8, -4));
        steered.Setter.Steer(new(8, -4));
        (moved.Holder.Position, steered.Holder.Position) = (new(4, -1), new(4, -1));
        runtime.Step();
        Assert.True(Bits(moved.Walker.Destination) == Bits(steered.Walker.Destination) && !steered.Walker.Destination!.Value.Equals(new Vec2(8, -4)),
            $"carried: {moved.Walker.Destination} against {steered.Walker.Destination}");
        Assert.Equal(LocalBits(moved.Target), LocalBits(steered.Target));

        // Another target, or a move by hand, finds the old one where it was steered to.
        steered.Setter.Steer(new(9, -5));
        steered.Setter.Target = unparentedTarget;
        moved.Setter.MoveTarget(new(9, -5));
        Assert.Equal(LocalBits(moved.Target), LocalBits(steered.Target));
        Assert.Equal(0, Garbage.Of(() => steered.Setter.Steer(new(6, -2))));

        // A target its owner settles and destroys is looked at again on the next steer, which then hands nothing over.
        steered.Setter.Settle();
        unparentedTarget.DestroyNow();
        var before = steered.Walker.Destination;
        steered.Setter.Steer(new(1, -1));
        Assert.Equal(before, steered.Walker.Destination);
    }

    [Fact]
    public void A_crowd_files_through_a_gap_and_does_not_pile_up_or_allocate()
    {
        var crowd = Enumerable.Range(0, 12).Select(i => Walker(new(1 + i % 3, -2 - i / 3), new(9, -3), avoids: true)).ToList();
        runtime.StepSeconds(9);

        var places = crowd.ConvertAll(walker => walker.Entity.Position.XY);
        Assert.All(places, place => Assert.True(Vec2.Distance(place, new(9, -3)) < 2.6f, $"one is left at {place}"));
        Assert.True(places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vec2.Distance(a, b))).Min() > 0.55f);

        crowd.ForEach(walker => walker.Destination = new(2, -4));
        Assert.Equal(0, runtime.Allocated());
    }

    /// <summary>More replan at once than a frame plans: one waiting its turn takes each move of the destination into its request.</summary>
    [Fact]
    public void A_route_waiting_its_turn_leads_to_where_the_destination_is_when_it_is_planned()
    {
        var crowd = Enumerable.Range(0, 100).Select(i => Walker(new(1 + i % 5, -1 - i / 5 % 7), new(10, -7))).ToList();
        runtime.Until(() => crowd.TrueForAll(walker => walker.HasPath));
        runtime.StepSeconds(0.25f);
        crowd.ForEach(walker => walker.Destination = new(10, -2));
        runtime.Step();
        Assert.True(crowd.Count(walker => walker.Entity.Get<PathSeeker>()!.IsWaiting) > 20, "the queue holds some back");

        var ends = new List<Vec2>();
        foreach (var walker in crowd)
        {
            walker.Destination = new(10, -5);
            walker.Entity.Get<PathSeeker>()!.RouteReady += route => ends.Add(route.Waypoints[^1]);
        }
        runtime.StepSeconds(0.5f);
        Assert.True(ends.Count >= crowd.Count, $"{ends.Count} routes");
        Assert.All(ends, end => Assert.True(Vec2.Distance(end, new(10, -5)) < 0.3f, $"a route to {end}"));
    }

    [Fact]
    public void Two_that_meet_head_on_pass_each_other()
    {
        var (north, south) = (Walker(new(3, -6), new(3, -1), avoids: true), Walker(new(3, -1), new(3, -6), avoids: true));
        runtime.Until(() =>
        {
            Assert.True(Vec2.Distance(north.Entity.Position, south.Entity.Position) > 0.55f);
            return north.AtEndOfPath && south.AtEndOfPath;
        }, 180);
    }

    /// <summary>
    /// Bodies scattered over cells, on their edges, in negative places and far enough apart that the table wraps round: a
    /// question finds exactly those within its range, each once, as they stood when the frame first asked.
    /// </summary>
    [Fact]
    public void The_crowd_finds_exactly_the_bodies_within_a_range()
    {
        Gen.Select(Gen.Select(Gen.Int[-8, 8], Gen.Int[-8, 8], Gen.Int[0, 2]).Array[1, 24], Gen.Int[-8, 8], Gen.Int[-8, 8]).Sample(
            (places, x, y) =>
            {
                // Whole and half cells, and a shift of 64 cells that lands on the same slot of the table.
                Vec2 Place((int X, int Y, int Kind) p) => new Vec2(p.X * 0.75f, p.Y * 0.75f) + (p.Kind == 2 ? new Vec2(96, 0) : Vec2.Zero);
                var agents = places.Select(p => new Entity("Body") { Position = Place(p) }.Add<AvoidanceAgent>()).ToList();
                runtime.Step();
                var (point, range) = (new Vec2(x * 0.75f, y * 0.75f), 1.25f);
                var expected = agents.Where(agent => (agent.Entity.Position.XY - point).LengthSquared < range * range)
                    .Select(agent => agent.InstanceId).Order().ToList();
                AssertFinds();

                // A body moved after the frame's first question is found where it stood.
                agents[0].Entity.Position += new Vec2(40, 0);
                AssertFinds();
                agents.ForEach(agent => agent.Entity.DestroyNow());

                // At most sixteen are told, all of them within the range.
                void AssertFinds()
                {
                    var crowd = Navigation.Crowd;
                    var found = crowd.Near(point, range).ToArray().Select(place => crowd.Bodies[place].Id).Order().ToList();
                    if (expected.Count <= 16)
                        Assert.Equal(expected, found);
                    else
                        Assert.True(found.Count == 16 && found.Distinct().Count() == 16 && found.All(expected.Contains));
                }
            }, threads: 1);
    }

    private static PathFollower Walker(Vec2 from, Vec2 to, bool avoids = false)
    {
        var body = new Entity("Walker") { Position = from };
        if (avoids)
            body.Add<AvoidanceAgent>();
        return body.Add(new PathFollower { Destination = to });
    }

    /// <summary>Walks to the destination, never touching a wall, and tells where the way led.</summary>
    private List<Vec2> Walk(PathFollower walker)
    {
        var steps = new List<Vec2>();
        runtime.Until(() =>
        {
            steps.Add(walker.Entity.Position);
            Assert.Null(Probe.OverlapCircle(steps[^1], 0.25f));
            return Vec2.Distance(steps[^1], walker.Destination!.Value) < 0.25f;
        }, 600);
        return steps;
    }
}
