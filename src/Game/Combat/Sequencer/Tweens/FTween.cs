/*
 * Pairs a start and an end value with an easing type and computes the value at a progress t. Each
 * GetValue passes its components one at a time to Eased, which hands them to FEasing.Tween with
 * the shared _easingType. The event classes create tweens through a new() constraint, then call
 * GetValue as time passes.
 */
using System.Numerics;

namespace Quellin;

/// <summary>The easing of a sequence's tween.</summary>
public abstract class FTweenBase
{
    public FEasingType _easingType = FEasingType.EaseInOutQuad;

    /// <summary>
    /// With the default easing, going from 0 to 10 at t = 0.25 gives (2 * 0.25)² / 2 = 0.125 of the
    /// way, so 1.25.
    /// </summary>
    protected float Eased(float from, float to, float t) => FEasing.Tween(from, to, t, _easingType);
}

/// <summary>Two values and the way between them; each component is eased on its own.</summary>
public abstract class FTween<T>(T from, T to) : FTweenBase
{
    public T _from = from, _to = to;

    public abstract T GetValue(float t);
}

/// <inheritdoc/>
public sealed class FTweenFloat(float from, float to) : FTween<float>(from, to)
{
    /// <summary>
    /// The parameterless constructor is what satisfies the new() constraint on FTweenEvent; the
    /// other tweens have one for the same reason.
    /// </summary>
    public FTweenFloat() : this(0, 0) { }

    public override float GetValue(float t) => Eased(_from, _to, t);
}

/// <inheritdoc/>
public sealed class FTweenVector2(Vec2 from, Vec2 to) : FTween<Vec2>(from, to)
{
    public FTweenVector2() : this(default, default) { }

    public override Vec2 GetValue(float t) => new(Eased(_from.X, _to.X, t), Eased(_from.Y, _to.Y, t));
}

/// <inheritdoc/>
public sealed class FTweenVector3(Vec3 from, Vec3 to) : FTween<Vec3>(from, to)
{
    public FTweenVector3() : this(default, default) { }

    public override Vec3 GetValue(float t) => new(Eased(_from.X, _to.X, t), Eased(_from.Y, _to.Y, t), Eased(_from.Z, _to.Z, t));
}

/// <inheritdoc/>
public sealed class FTweenVector4(Vector4 from, Vector4 to) : FTween<Vector4>(from, to)
{
    public FTweenVector4() : this(default, default) { }

    public override Vector4 GetValue(float t) =>
        new(Eased(_from.X, _to.X, t), Eased(_from.Y, _to.Y, t), Eased(_from.Z, _to.Z, t), Eased(_from.W, _to.W, t));
}

/// <inheritdoc/>
public sealed class FTweenColor(Color from, Color to) : FTween<Color>(from, to)
{
    public FTweenColor() : this(default, default) { }

    public override Color GetValue(float t) =>
        new(Eased(_from.R, _to.R, t), Eased(_from.G, _to.G, t), Eased(_from.B, _to.B, t), Eased(_from.A, _to.A, t));
}

/// <inheritdoc/>
public sealed class FTweenQuaternion(Quat from, Quat to) : FTween<Quat>(from, to)
{
    /// <summary>
    /// Starts from identity because a default quaternion would be all zeros, which is no rotation.
    /// </summary>
    public FTweenQuaternion() : this(Quat.Identity, Quat.Identity) { }

    public override Quat GetValue(float t) =>
        new(Eased(_from.X, _to.X, t), Eased(_from.Y, _to.Y, t), Eased(_from.Z, _to.Z, t), Eased(_from.W, _to.W, t));
}
