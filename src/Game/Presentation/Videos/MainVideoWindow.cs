namespace Game.Presentation.Videos;

/// <summary>The title's moving backdrop: two players that hand over to each other without end.</summary>
public class MainVideoWindow : UIWindowBase
{
    public VideoPlayer introLoopClip = null!;
    public VideoPlayer introLoopClip2 = null!;

    // The players' screens.
    public UiImage Video1 = null!;
    public UiImage Video2 = null!;

    // Flat in depth, as the screens are.
    private static readonly Vec3 FullSize = new(1, 1, 0);

    private bool _initPlay;

    public override void OnOpen(object?[] args)
    {
        // The screens still give the film its opacity, but the film's backdrop is opaque and covers them: their own fill, a
        // whole screen of pixels under the dearest thing the menus draw, would never be seen.
        Video1.IsEnabled = Video2.IsEnabled = false;
        Rewind(force: false);
        SetOpen(false);
    }

    public void SetOpen(bool isOpen) => Video1.Color = Video2.Color = Color.White.WithAlpha(isOpen ? 1 : 0);

    /// <summary>Shows the loops, and starts them unless they run.</summary>
    public void OnInitPlay()
    {
        if (!_initPlay)
        {
            _initPlay = true;
            Log.Info("播放主界面动画");
            Video1.Entity.SiblingIndex = int.MaxValue;
            introLoopClip.Play();
            Entity.LocalScale = FullSize;
        }

        SetOpen(true);
    }

    protected override void Tick()
    {
        var game = CoreRoot.gameMgr;
        if (game.GetCurSceneName() != GlobalDef.GameStart)
        {
            SetOpen(false);
        }
        else if (game.IsLoadingStartAnim && !game.IsPlayingLoadingAnim && !introLoopClip.IsPlaying && !introLoopClip2.IsPlaying)
        {
            Log.Info("重新播放主界面动画");
            Rewind(force: true);
            OnInitPlay();
        }
        else if (_initPlay)
        {
            SetOpen(true);
        }
    }

    private void Rewind(bool force)
    {
        _initPlay = false;
        introLoopClip.Get<LoopController>()?.OnPrepare(force);
        introLoopClip2.Get<LoopController>()?.OnPrepare(force);
    }
}
