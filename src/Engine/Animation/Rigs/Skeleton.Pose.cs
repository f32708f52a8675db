using System.Numerics;

namespace Engine.Animation;

// Posing is done on demand, so a figure nobody looks at costs no more than its clock.
public sealed partial class Skeleton
{
    private const float MostTrail = 75;

    private BonePose[] pose = [], blendFrom = [];
    private Matrix3x2[] toWorld = [];
    private float[] opacity = [];
    private Vec2[] trailingEnds = [];
    private bool[] hidden = [];
    private RigKey?[] keysNow = [];

    // By bone, the part it was last drawn with and that part's sprite, in the skin it was last drawn in.
    private string?[] picturedPart = [];
    private Sprite?[] pictures = [];
    private RigSkin? picturedIn;
    private float blendLength, sinceChange;
    private float sinceDrawn = float.MaxValue;

    /// <summary>Hides or shows the part on a bone; nothing if there is no such bone.</summary>
    public void SetSlotHidden(string slot, bool hide)
    {
        if (Rig?.IndexOf(slot) is >= 0 and var index)
            hidden[index] = hide;
    }

    /// <summary>Where a bone is in the world just now; null if there is no such bone.</summary>
    public Vec3? BonePosition(string bone)
    {
        if (Rig?.IndexOf(bone) is not (>= 0 and var index))
            return null;
        Pose(0);
        return new Vec3(toWorld[index].M31, toWorld[index].M32, Entity.Position.Z);
    }

    /// <summary>The name of the part a bone shows just now; null for none.</summary>
    internal string? PartOn(int bone) => PartOn(bone, KeysNow());

    /// <param name="keys">The key each track is at, from <see cref="KeysNow"/>.</param>
    private string? PartOn(int bone, ReadOnlySpan<RigKey?> keys)
    {
        var part = (stance ?? Wearing.Stance)?.Parts[bone];
        part = stance != null ? part ?? Wearing.Parts[bone] : Wearing.Parts[bone] is { Length: > 0 } own ? own : part;
        foreach (var key in keys)
            part = key?.Parts[bone] ?? part;
        return hidden[bone] || part == "" ? null : part;
    }

    /// <summary>The key that each track is at just now, null for one that plays nothing: found once for all the bones.</summary>
    private ReadOnlySpan<RigKey?> KeysNow()
    {
        if (keysNow.Length < tracks.Count)
            keysNow = new RigKey?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
            keysNow[i] = tracks[i].Animation is { } animation ? animation.Keys[animation.KeyAt(tracks[i].Time)] : null;
        return keysNow.AsSpan(0, tracks.Count);
    }

    private static Vec2 Apply(in Matrix3x2 matrix, float x, float y) =>
        new(x * matrix.M11 + y * matrix.M21 + matrix.M31, x * matrix.M12 + y * matrix.M22 + matrix.M32);

    private static Matrix3x2 Turned(float degrees) => Matrix3x2.CreateRotation(degrees * Maths.ToRadians);

    private static Vec2 Within(in Matrix3x2 frame, Vec2 point) =>
        Matrix3x2.Invert(frame, out var inverse) ? Apply(inverse, point.X, point.Y) : Vec2.Zero;

    private void Allocate(int bones)
    {
        (pose, blendFrom, toWorld) = (new BonePose[bones], new BonePose[bones], new Matrix3x2[bones]);
        (opacity, trailingEnds, hidden) = (new float[bones], new Vec2[bones], new bool[bones]);
        (picturedPart, pictures, picturedIn) = (new string?[bones], new Sprite?[bones], null);
    }

    private void BeginBlend(float seconds)
    {
        if (seconds > 0)
        {
            Sample();
            pose.CopyTo(blendFrom, 0);
        }

        (blendLength, sinceChange) = (seconds, 0);
    }

    private void Sample()
    {
        Rig!.Rest.CopyTo(pose, 0);
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Animation?.Sample(tracks[i].Time, pose, i == 0 ? null : Rig.Rest);
        if (sinceChange >= blendLength)
            return;

        for (var i = 0; i < pose.Length; i++)
        {
            // The short way round, or a figure that has just spun would unwind.
            var from = blendFrom[i] with { Angle = pose[i].Angle + Maths.TurnBetween(pose[i].Angle, blendFrom[i].Angle) };
            pose[i] = BonePose.Lerp(from, pose[i], sinceChange / blendLength);
        }
    }

    /// <summary>Works out every bone's place in the world, letting cloth catch up by some seconds.</summary>
    private void Pose(float elapsed)
    {
        Sample();
        var figure = Matrix3x2.CreateScale(Wearing.Scale) * Entity.ToWorldPlane;
        for (var i = 0; i < pose.Length; i++)
        {
            var (bone, own) = (Rig!.Bones[i], pose[i]);
            var place = bone.Orbits ? Matrix3x2.CreateTranslation(0, own.Y) * Turned(own.X) : Matrix3x2.CreateTranslation(own.X, own.Y);
            var frame = Turned(own.Angle + bone.Wind * Wind) * place * (bone.Parent < 0 ? figure : toWorld[bone.Parent]);
            if (bone.Reaches >= 0)
            {
                var goal = Within(frame, Apply(toWorld[bone.Reaches], 0, 0));
                frame = Matrix3x2.CreateScale(1, goal.Length / bone.Length) * Turned(goal.Heading - 90) * frame;
            }
            else if (bone.Lag > 0)
            {
                trailingEnds[i] = Vec2.Lerp(Apply(frame, 0, -bone.Length), trailingEnds[i], MathF.Exp(-elapsed / bone.Lag));
                var trail = Vec2.SignedAngle(Vec2.Down, Within(frame, trailingEnds[i]));
                frame = Turned(MostTrail * MathF.Sin(trail * Maths.ToRadians)) * frame;
            }

            toWorld[i] = Matrix3x2.CreateScale(own.Width, own.Height) * frame;
            opacity[i] = own.Alpha * (bone.Parent < 0 ? 1 : opacity[bone.Parent]);
        }
    }
}
