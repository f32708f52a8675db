using System.Numerics;
using CsCheck;

namespace Tests.Scenes;

public class PoseTests
{
    /// <summary>
    /// A forest of entities is moved, turned, scaled and regrafted at random, with colliders switched on and off among them
    /// and poses read at random moments in between, so that every order of a change above and a reading below comes up. Each
    /// reading must agree with the pose worked out afresh from the local poses, and every collider must be found where its
    /// entity is.
    /// </summary>
    [Fact]
    public void WorldPosesAndCollidersFollowEveryChangeAboveThem()
    {
        const int count = 12;
        var change = Gen.Select(Gen.Int[0, 6], Gen.Int[0, count - 1], Gen.Int[-1, count - 1], Gen.Float[-4, 4], Gen.Float[-4, 4]);
        change.Array[1, 60].Sample(changes =>
        {
            using var run = new TestRuntime();
            var all = new List<Entity>();
            for (var i = 0; i < count; i++)
                all.Add(new Entity($"e{i}", i < 3 ? null : all[i * 7 % i]) { LocalPosition = new(i % 4, i % 3, 0) });
            var colliders = all.Where((_, i) => i % 3 != 1).Select(each => each.Add(new CircleCollider { Radius = 0.1f })).ToList();

            foreach (var (kind, which, other, x, y) in changes)
            {
                var entity = all[which];
                switch (kind)
                {
                    case 0: entity.LocalPosition = new(x, y, 0); break;
                    case 1: entity.LocalAngle = x * 90; break;
                    case 2: entity.LocalScale = new(MathF.CopySign(0.5f + MathF.Abs(x) / 4, x), 0.5f + MathF.Abs(y) / 4, 1); break;
                    case 3: entity.Position = new(y, x, 0); break;
                    case 4:
                        var parent = other < 0 ? null : all[other];
                        if (parent?.IsInside(entity) != true)
                            entity.SetParent(parent, keepWorldPose: x > 0);
                        break;
                    case 5:
                        if (entity.Get<Collider>() is { } collider)
                            collider.IsEnabled = !collider.IsEnabled;
                        break;
                    default: AssertAtItsPose(entity); break;
                }

                if (other >= 0 && colliders.Find(each => each.Entity == all[other]) is { IsLive: true } asked)
                    Assert.Contains(asked, Probe.OverlapCircleAll(Afresh(asked.Entity).Translation.XY(), 0.05f));
            }

            all.ForEach(AssertAtItsPose);
        }, iter: 200, threads: 1);
    }

    /// <summary>
    /// Two long chains, deeper than reads keep count of by depth: a move at any height, or a regrafting of the lower half
    /// from one to the other at another depth, is followed by every entity below it, read only at the bottom in between.
    /// </summary>
    [Fact]
    public void EveryEntityOfALongChainFollowsAMoveOrARegraftingAtAnyHeight()
    {
        using var run = new TestRuntime();
        Entity[] Chain(string name, int length)
        {
            var chain = new Entity[length];
            for (var i = 0; i < length; i++)
                chain[i] = new Entity($"{name}{i}", i == 0 ? null : chain[i - 1]) { LocalPosition = new(1, 0, 0), LocalAngle = 10 };
            return chain;
        }
        var (left, right) = (Chain("left", 14), Chain("right", 5));

        foreach (var chain in new[] { left, right, left })
        {
            for (var height = 0; height < chain.Length; height++)
            {
                AssertAtItsPose(left[^1]);
                chain[height].LocalPosition += new Vec3(0, 0.5f, 0);
                AssertAtItsPose(left[^1]);
                AssertAtItsPose(right[^1]);
            }
            left[7].SetParent(chain == left ? right[^1] : left[6], keepWorldPose: false);
            AssertAtItsPose(left[^1]);
        }
        Array.ForEach([.. left, .. right], AssertAtItsPose);
    }

    /// <summary>
    /// Handlers come and go on the children and grandchildren of two parents, children change places and parents at random:
    /// a move of a parent is heard by every listened entity below it, each once, in the order of the children, deepest first.
    /// </summary>
    [Fact]
    public void AMoveIsHeardBelowInTheOrderOfTheChildren()
    {
        const int count = 8;
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, count - 1], Gen.Int[0, count]).Array[1, 40].Sample(changes =>
        {
            using var run = new TestRuntime();
            var heard = new List<string>();
            var tops = new[] { new Entity("a"), new Entity("b") };
            var all = new List<Entity>();
            for (var i = 0; i < count; i++)
                all.Add(new Entity($"e{i}", i < 5 ? tops[i % 2] : all[i - 5]));
            var handlers = all.ToDictionary(entity => entity, entity => (Action)(() => heard.Add(entity.Name)));
            var listened = new HashSet<Entity>();

            foreach (var (kind, which, where) in changes)
            {
                var entity = all[which];
                if (kind == 0 && listened.Add(entity))
                    entity.Moved += handlers[entity];
                else if (kind == 0 && listened.Remove(entity))
                    entity.Moved -= handlers[entity];
                else if (kind == 1)
                    entity.SiblingIndex = where;
                else if (where < count && !all[where].IsInside(entity))
                    entity.SetParent(where % 3 == 0 ? tops[where % 2] : all[where]);

                foreach (var top in tops)
                {
                    all.ForEach(each => _ = each.Position);
                    heard.Clear();
                    top.LocalPosition += new Vec3(1, 0, 0);
                    Assert.Equal(Below(top).Where(listened.Contains).Select(each => each.Name), heard);
                }
            }
        }, iter: 200, threads: 1);

        static IEnumerable<Entity> Below(Entity entity) => entity.Children.SelectMany(child => Below(child).Append(child));
    }

    private static void AssertAtItsPose(Entity entity)
    {
        var (expected, actual) = (Afresh(entity), entity.ToWorldMatrix);
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 4; j++)
                Assert.True(MathF.Abs(expected[i, j] - actual[i, j]) <= 1e-4f * (1 + MathF.Abs(expected[i, j])), $"{entity.Name} is not where its local poses put it");
        }
    }

    private static Matrix4x4 Afresh(Entity entity)
    {
        var own = Matrix4x4.CreateScale(entity.LocalScale.X, entity.LocalScale.Y, entity.LocalScale.Z)
            * Matrix4x4.CreateFromQuaternion(entity.LocalRotation.Raw);
        own.Translation = new(entity.LocalPosition.X, entity.LocalPosition.Y, entity.LocalPosition.Z);
        return entity.Parent == null ? own : own * Afresh(entity.Parent);
    }
}

file static class MatrixExtensions
{
    public static Vec2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
