using System.Numerics;
using Engine.Physics;

namespace Engine.Scenes;

public sealed partial class Entity
{
    private Matrix4x4 toWorld;
    private Quat worldRotation;
    private Vec3 worldScale;
    private int poseVersion;

    /// <summary>The parent's <see cref="poseVersion"/> that the world pose was worked out from.</summary>
    private int parentPoseVersion;

    /// <summary>
    /// The world pose needs working out again, though it is not set below: a descendant finds out from its parent's version
    /// when it is read, so that a move costs the same however much hangs from the entity. Only where someone listens to
    /// <see cref="Moved"/> is it set on the way down, and whenever it is set on an entity, it is set on every descendant
    /// that is listened to.
    /// </summary>
    private bool stale = true;

    /// <summary>How many entities above this one there are; what it is worked out from from the top down.</summary>
    private int depth;

    /// <summary>
    /// The moves above this entity's depth, counted in <see cref="movesAtDepth"/>, when its pose was last found current
    /// right up to the top; -1 when its ancestry has changed since.
    /// </summary>
    private long stillSince = -1;

    /// <summary>
    /// How many entities have begun to move at each depth of the hierarchy, the deepest counting all below it. While none
    /// above an entity's depth has since its pose was found current, no ancestor of it has either, and a read of its pose
    /// reads nothing of them: in a crowd, where everyone is read many times a frame and few of those who move have anything
    /// hanging from them, that spares each read a walk up through entities lying elsewhere in memory.
    /// </summary>
    private static readonly long[] movesAtDepth = new long[8];

    private Action? moved;

    /// <summary>
    /// The colliders on the entity, which a move files again. Most entities have one at most, kept in a field of its own, so
    /// that marking it moved reads nothing but the entity.
    /// </summary>
    private Collider? collider;
    private List<Collider>? moreColliders;

    /// <summary>The colliders wait in the collision world's list of moved ones, to be filed again at its next question.</summary>
    internal bool CollidersMoved;

    /// <summary>
    /// How many entities in this subtree, this one among them, are listened to: they have a handler for <see cref="Moved"/>
    /// or a collider.
    /// </summary>
    private int listenedBelow;

    /// <summary>
    /// The children with a listened entity in their subtree, in sibling order (the order their handlers hear of a move);
    /// null until there has been one. A move reaches these alone, not every child.
    /// </summary>
    private List<Entity>? listenedChildren;

    /// <summary>
    /// Raised when the world pose changes after it was last read, also through an ancestor. A handler should only make a note
    /// and read the pose later. Adding a handler reads the pose.
    /// </summary>
    public event Action? Moved
    {
        add
        {
            var listened = IsListened;
            moved += value;
            Fresh();
            if (!listened && IsListened)
                CountListened(1);
        }
        remove
        {
            var listened = IsListened;
            moved -= value;
            if (listened && !IsListened)
                CountListened(-1);
        }
    }

    private bool IsListened => moved != null || collider != null;

    private Vec3 localPosition;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition.Equals(value))
                return;
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>
    /// Sets the local position bit for bit, where the property keeps a zero of the other sign as the same place: for one that
    /// has kept a place aside by the property's own rule and now puts it here.
    /// </summary>
    internal void PlaceExactly(Vec3 local)
    {
        if (BitConverter.SingleToInt32Bits(localPosition.X) == BitConverter.SingleToInt32Bits(local.X)
            && BitConverter.SingleToInt32Bits(localPosition.Y) == BitConverter.SingleToInt32Bits(local.Y)
            && BitConverter.SingleToInt32Bits(localPosition.Z) == BitConverter.SingleToInt32Bits(local.Z))
            return;
        localPosition = local;
        Invalidate();
    }

    public Quat LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = Quat.Identity;

    public Vec3 LocalScale
    {
        get;
        set
        {
            if (field.Equals(value))
                return;
            field = value;
            Invalidate();
        }
    } = Vec3.One;

    public Vec3 Position
    {
        get => new(ToWorldMatrix.M41, toWorld.M42, toWorld.M43);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quat Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverse * value;
    }

    /// <summary>The product of the scales from the top down; it ignores the skew that a turn under an uneven scale brings.</summary>
    public Vec3 WorldScale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent == null ? value : Unscale(value, Parent.WorldScale, LocalScale);
    }

    /// <summary>Where the entity faces. Setting it turns the entity in the plane; a zero direction changes nothing.</summary>
    public Vec3 Up
    {
        get => Rotation * Vec3.Up;
        set => Rotation = value.XY == Vec2.Zero ? Rotation : Quat.Facing(value);
    }

    public Vec3 Right
    {
        get => Rotation * Vec3.Right;
        set => Up = value.XY.Perpendicular;
    }

    /// <summary>Degrees anticlockwise about the depth axis, 0..360.</summary>
    public float Angle
    {
        get => Rotation.Angle;
        set => Rotation = Quat.FromAngle(value);
    }

    public float LocalAngle
    {
        get => LocalRotation.Angle;
        set => LocalRotation = Quat.FromAngle(value);
    }

    public ref readonly Matrix4x4 ToWorldMatrix => ref Fresh().toWorld;

    /// <summary>Local to world, in the plane only.</summary>
    public Matrix3x2 ToWorldPlane => new(ToWorldMatrix.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);

    /// <summary>Differs from its last reading when the world pose does; for caches.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>
    /// Asks for what a read of the world pose touches, for a pass over a crowd that reads each member's a little later: the
    /// entity's head, its version and marks, the matrix, and whether it is active.
    /// </summary>
    public void FetchPose()
    {
        CacheHint.Fetch(this);
        CacheHint.Fetch(ref activeInHierarchy);
        CacheHint.Fetch(ref poseVersion);
        CacheHint.Fetch(ref stale);
        CacheHint.Fetch(ref stillSince);
        CacheHint.Fetch(ref toWorld.M41);
    }

    public Vec3 ToWorld(Vec3 localPoint)
    {
        var point = Vector3.Transform(new Vector3(localPoint.X, localPoint.Y, localPoint.Z), ToWorldMatrix);
        return new(point.X, point.Y, point.Z);
    }

    public Vec3 ToLocal(Vec3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(LocalRotation.Inverse * (inParent - LocalPosition), LocalScale, Vec3.Zero);
    }

    /// <summary>Turns anticlockwise about the entity's own depth axis.</summary>
    public void Turn(float degrees) => LocalRotation *= Quat.FromAngle(degrees);

    /// <summary>Swings anticlockwise round a world point, turning as it goes.</summary>
    public void Orbit(Vec3 center, float degrees)
    {
        Position = center + (Position - center).Rotated(degrees);
        Rotation = Quat.FromAngle(degrees) * Rotation;
    }

    private static Vec3 Unscale(Vec3 value, Vec3 scale, Vec3 whereFlat) => new(
        scale.X == 0 ? whereFlat.X : value.X / scale.X,
        scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z);

    /// <summary>Puts the entity's colliders in the list of those to file again, unless they are there already.</summary>
    internal void MarkCollidersMoved()
    {
        if (CollidersMoved || collider == null)
            return;
        CollidersMoved = true;
        var world = Runtime.Get<CollisionWorld>();
        world.MarkMoved(collider);
        if (moreColliders != null)
        {
            foreach (var other in moreColliders)
                world.MarkMoved(other);
        }
    }

    /// <summary>A collider switched on follows the entity's moves from now; reading the pose makes sure the next one is heard.</summary>
    internal void AddCollider(Collider added)
    {
        var listened = IsListened;
        if (collider == null)
            collider = added;
        else
            (moreColliders ??= []).Add(added);
        Fresh();
        if (!listened)
            CountListened(1);
        // Its fellows are waiting to be filed again: it is filed now, but a move before their turn would pass it by.
        if (CollidersMoved)
            Runtime.Get<CollisionWorld>().MarkMoved(added);
    }

    internal void RemoveCollider(Collider removed)
    {
        var listened = IsListened;
        if (collider == removed)
        {
            collider = moreColliders is [var next, ..] ? next : null;
            if (collider != null)
                moreColliders!.RemoveAt(0);
        }
        else
        {
            moreColliders?.Remove(removed);
        }
        if (listened && !IsListened)
            CountListened(-1);
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        movesAtDepth[Math.Min(depth, movesAtDepth.Length - 1)]++;
        // The count on this entity tells whether anyone below listens without reading the list.
        if (listenedBelow > (IsListened ? 1 : 0))
        {
            var listened = listenedChildren!;
            for (var i = 0; i < listened.Count; i++)
                listened[i].Invalidate();
        }
        if (collider != null && !CollidersMoved)
            MarkCollidersMoved();
        moved?.Invoke();
    }

    /// <summary>Adds to the count of listened entities here and in every ancestor.</summary>
    private void CountListened(int change)
    {
        if (change == 0)
            return;
        for (var entity = this; entity != null; entity = entity.Parent)
        {
            var before = entity.listenedBelow;
            entity.listenedBelow += change;
            if (before == 0 || entity.listenedBelow == 0)
                entity.Parent?.ListChildren();
        }
    }

    /// <summary>Lists again which children have a listened entity in their subtree, after one of them changed or moved among the others.</summary>
    private void ListChildren()
    {
        listenedChildren?.Clear();
        foreach (var child in children)
        {
            if (child.listenedBelow > 0)
                (listenedChildren ??= []).Add(child);
        }
    }

    private Entity Fresh()
    {
        if (Parent is not { } parent)
        {
            if (stale)
                WorkOutPose();
        }
        else if (stale || stillSince != MovesAbove(depth))
        {
            if (parent.Fresh().poseVersion != parentPoseVersion)
                stale = true;
            if (stale)
                WorkOutPose();
            stillSince = MovesAbove(depth);
        }
        return this;
    }

    private static long MovesAbove(int depth)
    {
        var moves = 0L;
        for (var above = Math.Min(depth, movesAtDepth.Length) - 1; above >= 0; above--)
            moves += movesAtDepth[above];
        return moves;
    }

    /// <summary>Counts the depths again under an entity that has joined a parent, whose descendants must look up once more.</summary>
    private void Deepen(int depthHere)
    {
        (depth, stillSince) = (depthHere, -1);
        for (var i = 0; i < children.Count; i++)
            children[i].Deepen(depthHere + 1);
    }

    /// <summary>Works the world pose out from the local one and the parent's, which <see cref="Fresh"/> has made current.</summary>
    private void WorkOutPose()
    {
        toWorld = LocalPose(LocalPosition, LocalRotation, LocalScale);
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is { } parent)
        {
            toWorld *= parent.toWorld;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
            parentPoseVersion = parent.poseVersion;
        }
        stale = false;
        poseVersion++;
    }

    /// <summary>
    /// Where a child with this local pose would be in the world, worked out bit for bit as its own pose would be, without the
    /// child: for one that keeps a child's place aside and moves it there later.
    /// </summary>
    internal Vec3 PlaceOfChild(Vec3 position, Quat rotation, Vec3 scale)
    {
        var pose = LocalPose(position, rotation, scale) * ToWorldMatrix;
        return new(pose.M41, pose.M42, pose.M43);
    }

    private static Matrix4x4 LocalPose(Vec3 position, Quat rotation, Vec3 scale)
    {
        var pose = Matrix4x4.CreateScale(scale.X, scale.Y, scale.Z) * Matrix4x4.CreateFromQuaternion(rotation.Raw);
        pose.Translation = new(position.X, position.Y, position.Z);
        return pose;
    }
}
