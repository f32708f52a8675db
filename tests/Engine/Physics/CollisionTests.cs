/*
 * Checks contacts and the Probe queries of the physics code. Contact tests count the calls an Ear
 * receives while colliders move or switch on and off. Query tests set casts and overlaps against a
 * plain reckoning, which measures the gap from a point to each collider with ClosestPoint.
 * Colliders are changed between questions, so a query that answers from stale places or layers
 * fails.
 */
using CsCheck;

namespace Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void ContactsEnterStayAndExitAndAToggledColliderEntersAgain()
    {
        using var run = new TestRuntime();
        var ear = new Entity("ear").Add<Ear>();
        ear.Entity.Add<CircleCollider>();
        // The box reaches half a unit to each side, so its near edge lies at 0.4, within the
        // circle; moved to 1.1 below, the edge lies at 0.6 and the contact ends.
        var box = new Entity("box") { Position = new(0.9f, 0) }.Add<BoxCollider>();
        run.Step(6);
        Assert.Equal((1, 0), (ear.Enters, ear.Exits));
        Assert.True(ear.Stays > 0);

        // Off and on again with no step between still counts as one exit and one new enter, though
        // the overlap looks unbroken to the steps.
        box.IsEnabled = false;
        box.IsEnabled = true;
        run.Step(2);
        Assert.Equal((2, 1), (ear.Enters, ear.Exits));

        box.Entity.Position = new(1.1f, 0);
        run.Step(2);
        Assert.Equal((2, 2), (ear.Enters, ear.Exits));
    }

    [Fact]
    public void AColliderThatIsOnForOneFrameAlwaysHits()
    {
        using var run = new TestRuntime();
        var ear = new Entity("ear").Add<Ear>();
        ear.Entity.Add<CircleCollider>();
        // The box starts switched off at the origin, on top of the ear, so that each enter comes
        // from a blink and not from a move.
        new Entity("blade").Add(new Blinker { Blade = new Entity("box").Add(new BoxCollider { IsEnabled = false }) });

        // Seven frames apart, the blinks fall on every phase of the fixed steps.
        run.Step(7 * 12 + 3);
        Assert.Equal(12, ear.Enters);
    }

    [Fact]
    public void QueriesSeeThisFramesMovesAtTimeScaleZeroAndAllocateNothing()
    {
        using var run = new TestRuntime();
        // With time standing still, the queries below must take in the moves themselves rather
        // than wait for a physics step.
        Clock.Scale = 0;
        var parent = new Entity("parent");
        var wall = new Entity("wall", parent).Add<BoxCollider>();
        Assert.False(Probe.Linecast(new(5, 0), new(20, 0)).IsHit);
        parent.Position = new(10, 0);

        var hit = Probe.CircleCast(new(5, 0), 0.25f, Vec2.Right, 20);
        // The wall's centre is at 10 and its face at 9.5. The circle starts at 5 and touches when
        // its centre is 0.25 short of the face: 9.5 - 0.25 - 5 = 4.25.
        Assert.True(hit.Collider == wall && hit.Normal == Vec2.Left && hit.Point == new Vec2(9.5f, 0) && hit.Distance == 4.25f);
        Assert.Null(Probe.OverlapPoint(new(10, 0), Layers.Mask("Character")));

        // The move is inside the measured part, so bringing the moved collider up to date must not
        // allocate either.
        Assert.Equal(0, Garbage.Of(() =>
        {
            parent.Position = new(12, 0);
            Probe.CircleCast(new(5, 0), 0.25f, Vec2.Right, 20);
        }));
    }

    [Fact]
    public void CastsAgreeWithWalkingTheLineInSmallSteps()
    {
        const float step = 0.005f;
        using var run = new TestRuntime();
        List<Collider> all = [.. Enumerable.Range(0, 30).Select(RandomCollider)];
        for (var i = 0; i < 150; i++)
        {
            // Even rounds have a radius of zero and cast a bare line; every tenth round has a
            // length of zero and tests only the starting place.
            var (origin, direction, radius, length) = (Rng.InUnitCircle * 8, Rng.Direction, i % 2 * Rng.Value, i % 10 * 1f);
            var hits = Probe.CircleCastAll(origin, radius, direction, length);
            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            foreach (var collider in all)
            {
                // A collider that was not hit gives a default hit with IsHit false, and the walk
                // below then covers the whole length.
                var hit = hits.Find(each => each.Collider == collider);
                // The walk stops one step short of the hit, where rounding could already count as
                // a touch. All the way there the gap must exceed the radius.
                for (var walked = 0f; walked <= (hit.IsHit ? hit.Distance - step : length); walked += step)
                    Assert.True(Gap(collider, walked) > radius, "the cast passed through a collider");
                // At the hit itself the gap may be anything down to zero, since a cast can start
                // inside a collider.
                if (hit.IsHit)
                    Assert.InRange(Gap(collider, hit.Distance), 0, radius + 0.001f);
            }

            float Gap(Collider collider, float walked) =>
                Vec2.Distance(collider.ClosestPoint(origin + direction * walked), origin + direction * walked);
        }
    }

    [Fact]
    public void OverlapsWithALayerMaskAgreeWithFilteringEveryColliderWhileTheyMoveToggleAndChangeLayer()
    {
        string[] names = ["Default", "Character", "StaticScene", "Hollow"];
        var change = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 11], Gen.Int[0, 3], Gen.Float[-3, 3], Gen.Float[-3, 3]);
        // The first number is a set of four bits, one for each layer name, and starts at 1 so that
        // at least one layer is asked for.
        var question = Gen.Select(Gen.Int[1, 15], Gen.Float[-3, 3], Gen.Float[-3, 3], Gen.Float[0, 2]);
        // One thread only, because the entities, Probe and Rng are reached through static state
        // that parallel samples would share.
        Gen.Select(change.Array[1, 30], question.Array[30]).Sample((changes, questions) =>
        {
            using var run = new TestRuntime();
            var layers = Array.ConvertAll(names, Layers.Index);
            List<Collider> all = [.. Enumerable.Range(0, 12).Select(RandomCollider)];
            for (var i = 0; i < changes.Length; i++)
            {
                var (kind, which, layer, x, y) = changes[i];
                var collider = all[which];
                switch (kind)
                {
                    case 0: collider.Entity.Layer = layers[layer]; break;
                    case 1: collider.Entity.Position = new(x, y); break;
                    case 2: collider.IsEnabled = !collider.IsEnabled; break;
                    default: collider.Entity.Active = !collider.Entity.Active; break;
                }
                // Only every third change is followed by a frame, so questions also come straight
                // after a change.
                if (i % 3 == 0)
                    run.Step(1);

                var (mask, cx, cy, radius) = questions[i];
                // Bit n picks names[n]: a mask of 5 has bits 0 and 2 set and asks for Default and
                // StaticScene.
                var (center, wanted) = (new Vec2(cx, cy), Layers.Mask(names.Where((_, bit) => (mask & 1 << bit) != 0).ToArray()));
                var found = Probe.OverlapCircleAll(center, radius, wanted);

                // What lies on the rim may go either way.
                var rim = all.Where(each => MathF.Abs(Gap(each) - radius) < 1e-3f).ToList();
                // The order matters as well as the members, since the lists are compared in
                // sequence: overlaps are expected by rising InstanceId.
                var expected = all.Where(each => each.IsLive && (wanted & 1 << each.Entity.Layer) != 0 && Gap(each) <= radius)
                    .OrderBy(each => each.InstanceId);
                Assert.Equal(expected.Except(rim), found.Except(rim));

                float Gap(Collider each) => Vec2.Distance(each.ClosestPoint(center), center);
            }
        }, iter: 60, threads: 1);
    }

    [Fact]
    public void OverlapsAgreeWithFilteringEveryColliderWhileTheyGrowShrinkAndWanderFarApart()
    {
        using var run = new TestRuntime();
        List<Collider> all = [.. Enumerable.Range(0, 40).Select(RandomCollider)];
        for (var i = 0; i < 400; i++)
        {
            // Sizes on either side of what counts as small, and places far enough apart for cells to share a slot.
            var entity = all[i % all.Count].Entity;
            entity.LocalScale = new(Rng.Range(0.2f, 5), Rng.Range(0.2f, 5), 1);
            entity.Position = Rng.InUnitCircle * (i % 3 == 0 ? 300 : 6);

            // Every fifth question has a radius of 400 and sweeps over much of the field; the
            // others stay below 3 and often find little.
            var (center, radius) = (Rng.InUnitCircle * (i % 2 == 0 ? 300 : 6), i % 5 == 0 ? 400 : Rng.Value * 3);
            var found = Probe.OverlapCircleAll(center, radius);
            var rim = all.Where(each => MathF.Abs(Gap(each) - radius) < 1e-3f).ToList();
            // No test for IsLive is needed here, as nothing is switched off in this run.
            var expected = all.Where(each => Gap(each) <= radius).OrderBy(each => each.InstanceId);
            Assert.Equal(expected.Except(rim), found.Except(rim));

            float Gap(Collider each) => Vec2.Distance(each.ClosestPoint(center), center);
        }
    }

    [Fact]
    public void OverlapsAgreeWithFilteringEveryColliderWhenParentsMoveAndAnEntityCarriesSeveral()
    {
        // Four entities of two colliders each, two of them hung under the others, so that a move reaches a collider through its
        // parent and one collider is switched on or resized while the other waits to be filed again. Questions come every few
        // changes, so that several changes meet in one catching up.
        var change = Gen.Select(Gen.Int[0, 3], Gen.Int[0, 7], Gen.Float[-4, 4], Gen.Float[-4, 4]);
        var question = Gen.Select(Gen.Int[1, 4], Gen.Float[-4, 4], Gen.Float[-4, 4], Gen.Float[0, 3]);
        Gen.Select(change.Array[1, 40], question.Array[40]).Sample((changes, questions) =>
        {
            using var run = new TestRuntime();
            var tops = new[] { new Entity("top a"), new Entity("top b") };
            var entities = new[] { tops[0], tops[1], new Entity("under a", tops[0]), new Entity("under b", tops[1]) };
            List<Collider> all = [];
            foreach (var entity in entities)
            {
                all.Add(entity.Add(new BoxCollider { Size = new(1, 0.5f) }));
                all.Add(entity.Add(new CircleCollider { Offset = new(0.5f, 0) }));
            }

            for (var i = 0; i < changes.Length; i++)
            {
                var (kind, which, x, y) = changes[i];
                var collider = all[which];
                switch (kind)
                {
                    case 0: collider.Entity.LocalPosition = new(x, y, 0); break;
                    case 1: collider.IsEnabled = !collider.IsEnabled; break;
                    case 2: collider.Offset = new(x / 4, y / 4); break;
                    // Turning a top entity moves four colliders at once, its own two and the two
                    // of the entity under it. The angle runs from -180 to 180 degrees.
                    default: tops[which % 2].Angle = x * 45; break;
                }

                var (every, cx, cy, radius) = questions[i];
                // A value of 1 always asks, while 4 asks only when i is a multiple of 4. No frame
                // is stepped in this test, so the question itself has to catch up with the changes
                // skipped over.
                if (i % every != 0)
                    continue;
                var center = new Vec2(cx, cy);
                var found = Probe.OverlapCircleAll(center, radius);
                var rim = all.Where(each => MathF.Abs(Gap(each) - radius) < 1e-3f).ToList();
                var expected = all.Where(each => each.IsLive && Gap(each) <= radius).OrderBy(each => each.InstanceId);
                Assert.Equal(expected.Except(rim), found.Except(rim));

                float Gap(Collider each) => Vec2.Distance(each.ClosestPoint(center), center);
            }
        }, iter: 100, threads: 1);
    }

    /// <summary>
    /// The number picks the shape by its remainder by 3 and the mirroring by its remainder by 2, so
    /// any six numbers in a row cover each pairing once. Place and angle come from Rng.
    /// </summary>
    private static Collider RandomCollider(int number)
    {
        var entity = new Entity("shape") { Position = Rng.InUnitCircle * 8, Angle = Rng.Value * 360 };
        // Even numbers give -1 and mirror the shape across its own x axis direction, odd ones give
        // 1. The uneven scale makes mistakes in the order of scaling and turning show.
        entity.LocalScale = new(number % 2 * 2 - 1, 1.5f, 1);
        return (number % 3) switch
        {
            0 => entity.Add<CircleCollider>(),
            1 => entity.Add(new BoxCollider { Size = new(Rng.Range(0.1f, 3), 1), Offset = Vec2.Up }),
            _ => entity.Add<PolygonCollider>(),
        };
    }

    /// <summary>
    /// Counts the contact calls that reach its entity; a test reads the totals after stepping.
    /// </summary>
    private sealed class Ear : Component, IContactListener
    {
        public int Enters, Stays, Exits;

        public void ContactEntered(Collider other) => Enters++;
        public void ContactStayed(Collider other) => Stays++;
        public void ContactExited(Collider other) => Exits++;
    }

    private sealed class Blinker : Component
    {
        public required Collider Blade;

        /// <summary>
        /// On for one frame in seven. Seven shares no rhythm with the fixed steps, so a blink may
        /// fall in a frame where none runs.
        /// </summary>
        protected override void Tick() => Blade.IsEnabled = Clock.Frame % 7 == 0;
    }
}
