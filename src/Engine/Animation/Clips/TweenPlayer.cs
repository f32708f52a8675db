namespace Engine.Animation;

/// <summary>A tween set up in content: carries channels of its entity between two sets of values.</summary>
public sealed class TweenPlayer : Component
{
    private Puppet? puppet;
    private Tween? tween;
    private Action<float>? show;
    private Action? completed;

    /// <summary>A channel left out here starts as the entity rests.</summary>
    public Dictionary<Channel, float> From { get; set; } = [];

    /// <summary>A channel left out here ends as the entity rests.</summary>
    public Dictionary<Channel, float> To { get; set; } = [];

    public float Time { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;
    public bool Unscaled { get; set; }

    /// <summary>Plays from the start whenever the entity is switched on.</summary>
    public bool Autoplay { get; set; }

    public Signal Completed { get; set; } = new();

    /// <summary>Plays forward, unless it is playing or has played.</summary>
    public void Play()
    {
        if (tween == null)
            Restart();
    }

    public void Restart()
    {
        Rewind();
        // A pooled effect plays its tween each time it is handed out: its two calls are made once.
        tween = Tweens.Value(this, static () => 0, show ??= Show, 1, Time).Eased(Ease).Delayed(Delay)
            .OnComplete(completed ??= () => Completed.Raise());
        tween.IsUnscaled = Unscaled;
    }

    /// <summary>Stops and shows the first values.</summary>
    public void Rewind()
    {
        tween?.Kill();
        tween = null;
        Show(0);
    }

    protected override void Enabled()
    {
        if (Autoplay)
            Restart();
    }

    // A pooled object must come back as it was authored.
    protected override void Disabled()
    {
        if (tween != null)
            Rewind();
    }

    private static float Resting(Channel channel) => channel is Channel.X or Channel.Y or Channel.Angle ? 0 : 1;

    private void Show(float share)
    {
        puppet ??= new Puppet(Entity);
        foreach (var (channel, to) in To)
            puppet.Set(channel, Maths.LerpUnclamped(From.GetValueOrDefault(channel, Resting(channel)), to, share));
        foreach (var (channel, from) in From)
        {
            if (!To.ContainsKey(channel))
                puppet.Set(channel, Maths.LerpUnclamped(from, Resting(channel), share));
        }
    }
}
