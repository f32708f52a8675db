/*
 * Creates tweens and sets their options. The Value overloads pair a getter and a setter with the
 * blend for their type, and the entity methods wrap them. A tween is already playing when it is
 * returned, but it reads its start value only when it first moves, after any delay, so options
 * chained in the same statement still count.
 */
namespace Engine.Animation;

/// <summary>Starts and configures tweens: <c>panel.TweenScale(Vec3.One, 0.3f).Unscaled().OnComplete(Focus)</c>.</summary>
public static partial class Tweens
{
    /// <summary>
    /// Without a target, the sequence outlives any object's destruction and KillTweens cannot reach
    /// it.
    /// </summary>
    public static TweenSequence Sequence(SceneObject? target = null) => new(target);

    /// <summary>
    /// The blend is unclamped because back curves leave the range 0 to 1: InBack at half time gives
    /// about -0.088, so a tween from 0 to 10 writes about -0.88.
    /// </summary>
    public static ValueTween<float> Value(SceneObject? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, read, write, Maths.LerpUnclamped, to, seconds);

    public static ValueTween<Vec2> Value(SceneObject? target, Func<Vec2> read, Action<Vec2> write, Vec2 to, float seconds) =>
        new(target, read, write, Vec2.LerpUnclamped, to, seconds);

    public static ValueTween<Vec3> Value(SceneObject? target, Func<Vec3> read, Action<Vec3> write, Vec3 to, float seconds) =>
        new(target, read, write, Vec3.LerpUnclamped, to, seconds);

    public static ValueTween<Color> Value(SceneObject? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(target, read, write, Color.LerpUnclamped, to, seconds);

    public static ValueTween<Vec3> TweenPosition(this Entity entity, Vec3 to, float seconds) =>
        Value(entity, () => entity.Position, value => entity.Position = value, to, seconds);

    public static ValueTween<Vec3> TweenLocalPosition(this Entity entity, Vec3 to, float seconds) =>
        Value(entity, () => entity.LocalPosition, value => entity.LocalPosition = value, to, seconds);

    public static ValueTween<Vec3> TweenScale(this Entity entity, Vec3 to, float seconds) =>
        Value(entity, () => entity.LocalScale, value => entity.LocalScale = value, to, seconds);

    /// <summary>Turns by the plain difference of the angles, so -360 from rest is one full clockwise turn.</summary>
    public static ValueTween<float> TweenLocalAngle(this Entity entity, float degrees, float seconds) =>
        Value(entity, () => Maths.TurnBetween(0, entity.LocalAngle), value => entity.LocalAngle = value, degrees, seconds);

    /// <summary>Stops the tweens of a component, or those of an entity and all its components.</summary>
    public static void KillTweens(this SceneObject target) => Runtime.Get<TweenRunner>().KillAll(target);

    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            // A sequence adds this to its length when it takes the tween, so set it before that.
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Runs whatever the time scale.</summary>
        public T Unscaled()
        {
            // Read only when the runner advances a tween; parts of a sequence follow the
            // sequence's clock.
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Keeps the completion call for later runs of the same tween.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        public T OnComplete(Action? call)
        {
            // Replaces any earlier call, and is cleared after completion unless the tween is kept
            // or playing again.
            tween.Completed = call;
            return tween;
        }
    }
}
