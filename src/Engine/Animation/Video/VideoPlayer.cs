namespace Engine.Animation;

/// <summary>
/// Plays a <see cref="VideoClip"/> over the interface image of its parent, the screen: the film fills the screen's rectangle
/// and takes its opacity and brightness.
/// </summary>
public sealed class VideoPlayer : Component, IShowsPictures
{
    private VideoClip? film;
    private UiImage? shade;
    private float time;

    /// <summary>Raised once for every frame number, in order, however slow the game runs.</summary>
    public event Action<VideoPlayer, int>? FrameReady;

    /// <summary>Raised after the last frame, also of each round when looping.</summary>
    public event Action<VideoPlayer>? Ended;

    public VideoClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            film.OrNull()?.Entity.Destroy();
            (field, film) = (value, null);
            Stop();
        }
    }

    public bool Looping { get; set; }

    public bool PlayOnStart { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The last frame reported; -1 before the first.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>The film's pictures, so that they are made before its first frame needs them.</summary>
    public IEnumerable<Sprite> Pictures() =>
        Clip?.Entity.GetAllInChildren<UiImage>(includeInactive: true).Select(static image => image.Sprite).OfType<Sprite>() ?? [];

    /// <summary>Builds the film and shows its first frame.</summary>
    public void Prepare()
    {
        if (Clip == null || IsPlaying)
            return;
        if (!film.IsAlive())
        {
            Fill(Entity);
            film = Clip.Entity.Copy(Entity).Get<VideoClip>()!;
            Fill(film.Entity);
            shade = Fill(new Entity("Shade", film.Entity)).Add<UiImage>();
            shade.RaycastTarget = false;
            FollowScreen();
        }

        film.Show(0);
    }

    /// <summary>Starts from the first frame, unless it is playing already.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = film != null;
    }

    public void Stop() => (IsPlaying, time, Frame) = (false, 0, -1);

    protected override void Enabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void Disabled() => Stop();

    protected override void Tick()
    {
        if (!IsPlaying || film is not { } showing)
            return;
        showing.Show(time);
        while (IsPlaying && Frame < Math.Min((int)(time * showing.Rate + 0.001f), showing.FrameCount - 1))
        {
            Frame++;
            FrameReady?.Invoke(this, Frame);
        }

        // A listener may have stopped the film, or started it afresh.
        if (Frame < 0)
            return;
        time += Clock.UnscaledDelta;
        if (time < showing.Length || Frame < showing.FrameCount - 1)
            return;
        Stop();
        IsPlaying = Looping;
        Ended?.Invoke(this);
    }

    protected override void LateTick() => FollowScreen();

    private static Entity Fill(Entity entity)
    {
        var rect = entity.UiRect;
        (rect.AnchorMin, rect.AnchorMax) = (Vec2.Zero, Vec2.One);
        (rect.AnchoredPosition, rect.SizeDelta) = (Vec2.Zero, Vec2.Zero);
        return entity;
    }

    private void FollowScreen()
    {
        if (!film.IsAlive())
            return;
        var screen = Entity.Parent?.Get<UiImage>()?.Color ?? Color.White;
        film.Entity.GetOrAdd<UiGroup>().Alpha = screen.A;
        shade?.Color = Color.Black.WithAlpha(1 - Maths.Clamp01(screen.R));
    }
}
