namespace Quellin;

/// <summary>Plays timed events: every skill of the game is one of these. Its clock is its own, apart from the actor loop.</summary>
public sealed partial class FSequence : Component, IShowsPictures
{
    // Keeps a time that is a whole number of frames from rounding to the frame before.
    internal const float FrameSlack = 0.001f;

    /// <summary>
    /// Initialising the sequence opens a dialog scene: the interface hides and the camera draws back. Skills turn it off.
    /// </summary>
    public bool m_dialogScenePlay = true;

    private int _lastFrame = -1;
    private int _startedOnFrame;

    public FSequence() => Dozing = true;

    /// <summary>What the events aim at.</summary>
    public Entity? Target { get; set; }

    public List<FContainer> Containers { get; set; } = [];
    public ActionOnStart ActionOnStart { get; set; }
    public SequenceUpdateMode UpdateMode { get; set; }
    public bool Loop { get; set; }
    public float DefaultSpeed { get; set; } = 1;

    /// <summary>Negative plays backwards.</summary>
    public float Speed
    {
        get;
        set
        {
            var turns = (value >= 0) != (field >= 0);
            field = value;
            if (turns && IsInit)
                CreateTrackCaches();
        }
    } = 1;

    /// <summary>In frames.</summary>
    public int Length { get; set; } = 600;

    public int FrameRate { get; set => field = Math.Max(1, value); } = 60;

    public Signal<FSequence> OnFinishedCallback { get; set; } = new();

    public bool IsInit { get; private set; }
    /// <summary>A sequence dozes while it does not play: a crowd's skills that wait to be used cost its frames nothing.</summary>
    public bool IsPlaying
    {
        get;
        private set => Dozing = !(field = value);
    }

    /// <summary>-1 while stopped.</summary>
    public int CurrentFrame { get; private set; } = -1;

    public float CurrentTime
    {
        get;
        private set
        {
            field = value;
            var frames = value * FrameRate;
            var frame = value < 0 ? -1 : (int)(IsPlayingForward ? MathF.Floor(frames + FrameSlack) : MathF.Ceiling(frames - FrameSlack));
            (_lastFrame, CurrentFrame) = (frame < 0 ? -1 : CurrentFrame, frame);
        }
    } = -1;

    public float InverseFrameRate => 1f / FrameRate;
    public float LengthTime => Length * InverseFrameRate;
    // The speed alone gives the direction: the time scale is never below 0, and a pause must not turn a backward play round.
    public bool IsPlayingForward => Speed >= 0;
    public bool IsStopped => CurrentFrame < 0;
    public bool IsPaused => !IsPlaying && !IsStopped;
    public bool IsFinished => IsPaused && IsAtEnd;
    public bool FrameChanged => _lastFrame != CurrentFrame;

    /// <summary>Changes at every stop and replay, by which an update notices that an event has pulled the rug from under it.</summary>
    internal int Run { get; private set; }

    private bool IsAtEnd => CurrentTime == (IsPlayingForward ? LengthTime : 0);

    public void Init()
    {
        IsInit = true;
        if (m_dialogScenePlay)
            OpenDialogScene();
        for (var i = 0; i < Containers.Count; i++)
        {
            Containers[i].SetSequence(this);
            Containers[i].SetId(i);
            Containers[i].Init();
        }

        CreateTrackCaches();
    }

    public void Play() => Play(IsPlayingForward ? 0 : LengthTime);

    public void Play(int startFrame) => Play(startFrame * InverseFrameRate);

    /// <summary>The events at the start time run at once.</summary>
    public void Play(float startTime)
    {
        if (IsPlaying)
            return;
        if (!IsInit)
            Init();
        if (!IsStopped)
            Resume();
        StartClock();
        SetCurrentTimeInternal(startTime);
    }

    public void Stop() => Stop(reset: false);

    /// <summary>
    /// Every event that has triggered gets its stop hook. With <paramref name="reset"/>, the next play initialises again.
    /// </summary>
    public void Stop(bool reset)
    {
        // A reset stops even a stopped sequence: an event that stopped its own sequence may have left later ones triggered.
        IsInit &= !reset;
        if (reset || !IsStopped)
            Rewind(static container => container.Stop());
    }

    /// <summary>Rewinds without undoing what the events have done, so that a combo can flow into its next blow.</summary>
    public void ResetPlay()
    {
        if (!IsStopped)
            Rewind(static container => container.ResetPlay());
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Containers.ForEach(static container => container.Pause());
    }

    /// <summary>A stopped sequence is not resumed: it has no place to go on from, and must be played.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        StartClock();
        Containers.ForEach(static container => container.Resume());
    }

    public void SetCurrentFrame(int frame) => SetCurrentTime(frame * InverseFrameRate);

    /// <summary>Seeks and plays the frame found. Going against the direction of play stops every event first.</summary>
    public void SetCurrentTime(float time)
    {
        if (!IsInit)
            Init();
        if (time != CurrentTime && !IsStopped && (time < CurrentTime || !IsPlayingForward))
        {
            Run++;
            Containers.ForEach(static container => container.Stop());
        }

        SetCurrentTimeInternal(time);
    }

    /// <summary>Moves only the clock of a started sequence; the next update plays from there.</summary>
    /// <remarks>A stopped one stays stopped: a clock set on it would make it look paused, and its next play would resume it.</remarks>
    public void JumpFrame(int frame)
    {
        if (IsInit && !IsStopped)
            CurrentTime = Maths.Clamp(frame * InverseFrameRate, 0, LengthTime);
    }

    protected override void Created() => Speed = DefaultSpeed;

    protected override void Started()
    {
        if (ActionOnStart == ActionOnStart.Play)
            Play();
        else if (ActionOnStart == ActionOnStart.Initialize)
            Init();
    }

    protected override void FixedTick()
    {
        if (IsPlaying && UpdateMode == SequenceUpdateMode.Physics)
            Advance(Clock.FixedDelta);
    }

    protected override void Tick()
    {
        // No time has passed for a sequence started earlier in this very frame.
        if (IsPlaying && UpdateMode != SequenceUpdateMode.Physics && _startedOnFrame != Clock.Frame)
            Advance(UpdateMode == SequenceUpdateMode.Unscaled ? Clock.UnscaledDelta : Clock.Delta);
    }

    protected override void LateTick()
    {
        for (var i = 0; IsPlaying && i < Containers.Count; i++)
            Containers[i].Playing?.Tracks.ForEach(static track => track.ForRunning(static each => each.OnLateUpdate()));
    }

    protected override void Destroyed()
    {
        foreach (var each in AllEvents)
            EventMgr.RemoveListener(each);
    }

    // The sequence's own dialog and story events undo this.
    private static void OpenDialogScene()
    {
        EventMgr.TriggerEvent("ScenePlay", true);
        EventMgr.TriggerEvent("SCENE_COLOR_BLACK_IN", (Action?)null);
        UIManager.CloseGameUI(true);
        CameraController.Instance.CloseBackEffect(true);
    }

    /// <summary>Time counts from the next frame, on the game's clock for a mode that is not known.</summary>
    private void StartClock()
    {
        if (!Enum.IsDefined(UpdateMode))
            Log.Error("Unsupported Update Mode");
        (IsPlaying, _startedOnFrame) = (true, Clock.Frame);
    }

    private void Rewind(Action<FContainer> undo)
    {
        // The clock goes first: a stop hook that asks for another stop then finds nothing to do.
        (IsPlaying, CurrentTime) = (false, -1);
        Run++;
        Containers.ForEach(undo);
    }

    private void Advance(float delta)
    {
        if (delta == 0)
            return;
        var run = Run;
        SetCurrentTimeInternal(CurrentTime + delta * Speed);
        if (run != Run || !IsAtEnd)
            return;
        OnFinishedCallback.Raise(this);
        if (!Loop)
        {
            Pause();
            return;
        }

        Stop();
        Play();
    }

    private void SetCurrentTimeInternal(float time)
    {
        // However long the frame was, the clock must not run past an event that is holding it.
        var limit = Length;
        for (var i = 0; IsPlayingForward && i < Containers.Count; i++)
            limit = Math.Min(limit, Containers[i].Playing?.LastFreeFrame() ?? limit);
        CurrentTime = Maths.Clamp(time, 0, limit * InverseFrameRate);

        var run = Run;
        for (var i = 0; i < Containers.Count && run == Run; i++)
        {
            if (Containers[i].Enabled)
                Containers[i].PlayState(CurrentFrame, CurrentTime);
        }
    }
}
