namespace Engine.Animation;

/// <summary>Carries one value from wherever it is when the tween first moves to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private T? from;
    private T to;

    internal ValueTween(SceneObject? target, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T to, float seconds) : base(target)
    {
        (this.read, this.write, this.blend, this.to) = (read, write, blend, to);
        Duration = MathF.Max(0, seconds);
    }

    public override float Duration { get; }

    /// <summary>Plays again, from the present value to a new end.</summary>
    public void Retarget(T end)
    {
        (from, to) = (read(), end);
        Restart();
    }

    private protected override void Apply(float time)
    {
        from ??= read();
        write(time >= Duration ? to : blend(from.Value, to, Ease.At(time / Duration)));
    }
}
