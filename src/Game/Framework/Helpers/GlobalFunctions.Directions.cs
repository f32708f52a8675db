namespace Game.Framework.Helpers;

// Direction arithmetic. Play happens in the x-y plane, an entity faces along its up axis, and angles are degrees anticlockwise.
public static partial class GlobalFunctions
{
    public static Vec3 GetVector2Dir(Vec3 from, Vec3 to) => (to - from).XY.Normalized;

    /// <summary>The distance in the plane.</summary>
    public static float GetDistance(Vec3 from, Vec3 to) => (to - from).XY.Length;

    /// <summary>Whether something moving along <paramref name="attackDir"/> meets the front of <paramref name="self"/>.</summary>
    public static bool IsFrontFace(Entity self, Vec3 attackDir) => Vec2.Angle(self.Up, attackDir) >= 90;

    public static bool IsFrontFace(Entity self, Entity other) => IsFrontFace(self, GetVector2Dir(other.Position, self.Position));

    public static bool IsFaceToFace(Entity a, Entity b) => IsFrontFace(a, b) && IsFrontFace(b, a);

    public static bool IsMyFaceFront(Entity self, Entity target) => Vec2.Angle(self.Up, GetVector2Dir(self.Position, target.Position)) < 90;

    /// <summary>Snaps to the nearest of <paramref name="count"/> directions, counted clockwise from up; 0 leaves it free.</summary>
    public static Vec3 GetMultiDir(int count, Vec3 dir)
    {
        if (count == 0)
            return dir.Normalized;

        var step = 360f / count;
        var clockwise = Maths.Wrap(Vec2.SignedAngle(dir, Vec2.Up), 360);
        return Vec3.Up.Rotated(-MathF.Ceiling(clockwise / step - 0.5f) * step);
    }

    public static Vec3 GetDirOffsetAngle(Vec3 dir, float angle) => dir.Normalized.Rotated(angle);

    /// <summary>The rotation that makes an entity face along a direction.</summary>
    public static Quat GetQuaternion(Vec3 dir) => Quat.Facing(dir);

    public static Vec3 GetZPosZero(Vec3 position) => position.WithZ(0);

    public static Vec3 ClearZ(Vec3 position) => position.WithZ(0);

    public static int Sign(float n) => n > 0 ? 1 : n < 0 ? -1 : 0;

    public static bool InRect((int X, int Y) pos, (int X, int Y) minPos, int sizeX, int sizeY) =>
        pos.X >= minPos.X && pos.X < minPos.X + sizeX && pos.Y >= minPos.Y && pos.Y < minPos.Y + sizeY;

    public static int MinSquareDistance((int X, int Y) a, (int X, int Y) b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    public static int MinCircleDistance((int X, int Y) a, (int X, int Y) b) =>
        (int)new Vec2(Math.Abs(a.X - b.X) + 0.5f, Math.Abs(a.Y - b.Y) + 0.5f).Length;

    public static bool Vector3IntEqual((int X, int Y) cell, Vec3 point) => cell == ((int)point.X, (int)point.Y);

    public static bool Vector3FloatEqual(Vec3 a, Vec3 b) => MathF.Abs(a.X - b.X) <= float.Epsilon && MathF.Abs(a.Y - b.Y) <= float.Epsilon;

    /// <summary>Turns about the y axis towards a direction for one frame; true once the entity looks that way.</summary>
    public static bool TurnToTargetDir(Entity transform, Vec3 dir, float angleSpeed)
    {
        var forward = transform.Rotation * Vec3.Forward;
        var remaining = Vec2.SignedAngle(new Vec2(forward.Z, forward.X), new Vec2(dir.Z, dir.X));
        var limit = MathF.Min(Clock.Delta * angleSpeed, 90);
        transform.Rotation = Quat.About(Vec3.Up, Maths.Clamp(remaining, -limit, limit)) * transform.Rotation;
        return MathF.Abs(remaining) <= limit;
    }

    public static bool CheckOutScreen(Vec3 position) =>
        Camera.Main?.WorldToScreen(position) is { } point
        && (point.X < 0 || point.Y < 0 || point.X > Screen.Width || point.Y > Screen.Height);

    public static bool CheckObjectOutScreen(Entity? transform) => transform.IsAlive() && CheckOutScreen(transform.Position);
}
