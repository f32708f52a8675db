namespace Game.Presentation.Videos;

/// <summary>Watches the frames of the video player beside it, to hand over to another player and to tell others how far it is.</summary>
public class LoopController : Component
{
    /// <summary>Played instead on a device that is not high-end.</summary>
    public VideoClip? lowMachineVideo;

    /// <summary>Holds the player that takes over at the hand-over frame.</summary>
    public Entity? GameObjVP;

    /// <summary>That player's screen.</summary>
    public UiImage? RawImageOther;

    /// <summary>The hand-over frame.</summary>
    public int NormalLoopDuration = 150;

    /// <summary>The frames of the clip; all of them when unset.</summary>
    public int frameCount;

    /// <summary>At the end, bring the other screen to the front rather than swap opacities.</summary>
    public bool EnableLastRender;

    private bool isPrepare;

    /// <summary>Raised before the first frame of the game that this is active in.</summary>
    public event Action? startCallback;

    /// <summary>Raised at the hand-over frame.</summary>
    public event Action? endCallback;

    /// <summary>Raised at the last frame.</summary>
    public event Action? playEndCallback;

    public VideoPlayer ownVP => field ??= Get<VideoPlayer>()!;

    /// <summary>The image that the video shows on.</summary>
    public UiImage? OwnScreen => Entity.Parent?.Get<UiImage>();

    private int LastFrame => (frameCount > 0 ? frameCount : ownVP.Clip?.FrameCount ?? 0) - 1;

    public void OnPrepare(bool forcePrepare = false)
    {
        if (isPrepare && !forcePrepare)
            return;

        isPrepare = true;
        if (lowMachineVideo is not null && CoreRoot.gameMgr.IsLowVideo)
            ownVP.Clip = lowMachineVideo;
        ownVP.FrameReady -= Transition;
        ownVP.FrameReady += Transition;
        ownVP.Prepare();
        Log.Info($"时长{Entity.Name}:{ownVP.Clip?.FrameCount}");
    }

    protected override void Started()
    {
        OnPrepare();
        startCallback?.Invoke();
    }

    protected override void Disabled()
    {
        isPrepare = false;
        ownVP.FrameReady -= Transition;
    }

    private void Transition(VideoPlayer player, int frame)
    {
        if (frame == NormalLoopDuration)
        {
            GameObjVP?.Get<VideoPlayer>()?.Play();
            endCallback?.Invoke();
        }
        else if (frame == LastFrame)
        {
            OnPointEnd(player);
        }
    }

    private void OnPointEnd(VideoPlayer source)
    {
        if (EnableLastRender)
        {
            RawImageOther?.Entity.SiblingIndex = int.MaxValue;
        }
        else
        {
            RawImageOther?.Color = Color.White;
            OwnScreen?.Color = Color.White.WithAlpha(0);
        }

        source.Stop();
        source.Prepare();
        playEndCallback?.Invoke();
    }
}
