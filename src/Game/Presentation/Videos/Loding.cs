using System.Diagnostics;

namespace Game.Presentation.Videos;

/// <summary>
/// Runs the boot scene: plays the logo, loads the main menu behind it, and switches when the logo ends or takes too long.
/// </summary>
public class Loding : Component
{
    private const float TipFadeTime = 0.5f;

    /// <summary>About what a frame of the logo gives to setting up the managers, at least one of them.</summary>
    private static readonly TimeSpan ManagersPerFrame = TimeSpan.FromMilliseconds(4);

    public LoopController _LoopController = null!;
    public VideoPlayer _VideoPlayer = null!;

    /// <summary>Seconds after which the main menu comes whatever the video does.</summary>
    public float overTime = 6;

    /// <summary>Shown while the main menu comes in.</summary>
    public Entity? LoadingImg;

    // The controller tip, and how long it stays.
    public Entity? joystickImg;
    public UiImage? joystickIcon;
    public UiText? joystickText;
    public float tipTime = 2;

    private float _time;
    private bool _load;
    private SceneLoad? asyncOperation;

    /// <summary>Another way out of the boot scene: a controller tip, and then the main menu.</summary>
    public IEnumerator<Wait> OnLoadSceneIE()
    {
        joystickImg?.Active = true;
        AsyncLoadScene();
        var duration = tipTime + 2 * TipFadeTime;
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            var alpha = Maths.Clamp01(MathF.Min(time, duration - time) / TipFadeTime);
            joystickIcon?.Alpha = alpha;
            joystickText?.Alpha = alpha;
            yield return Wait.NextFrame;
        }

        OnLoadScene();
    }

    protected override void Created()
    {
        _LoopController.startCallback += StartPlay;
        _LoopController.endCallback += AsyncLoadScene;
        _LoopController.playEndCallback += OnLoadScene;
        LoadingImg?.Active = false;
        joystickImg?.Active = false;
        SoundController.Instance.Init();
    }

    protected override void Tick()
    {
        _time += Clock.Delta;
        if (_time > overTime)
            OnLoadScene();
    }

    protected override void Destroyed()
    {
        _LoopController.startCallback -= StartPlay;
        _LoopController.endCallback -= AsyncLoadScene;
        _LoopController.playEndCallback -= OnLoadScene;
    }

    private void StartPlay() => StartRoutine(StartPlayIE());

    private IEnumerator<Wait> StartPlayIE()
    {
        yield return Wait.Until(static () => SoundController.isLoadedBank);
        _VideoPlayer.Play();
        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_Logo_VorrikGame);
        yield return Wait.NextFrame;
        StartRoutine(GameMgr.ReadDataAhead());
    }

    private void AsyncLoadScene()
    {
        if (_load || asyncOperation is not null)
            return;

        asyncOperation = Stage.LoadInBackground(GlobalDef.GameStart);
        asyncOperation?.Held = true;
        StartRoutine(MakeManagersInFramesOfTheirOwn());
    }

    /// <summary>
    /// The main menu's foresight needs the managers, so they would otherwise be made in the frame that makes its objects, and
    /// that frame would take both. They are made from the frame after this one, which only reads what the menu's scene names,
    /// a few milliseconds' worth a frame.
    /// </summary>
    private static IEnumerator<Wait> MakeManagersInFramesOfTheirOwn()
    {
        yield return Wait.NextFrame;

        // Where no picture is shown, all in this frame, so that a run repeats whatever the machine's speed.
        var perFrame = Runtime.Current.Options.Headless ? TimeSpan.MaxValue : ManagersPerFrame;
        var start = Stopwatch.GetTimestamp();
        foreach (var _ in CoreRoot.PreInitializing())
        {
            if (Stopwatch.GetElapsedTime(start) < perFrame)
                continue;
            yield return Wait.NextFrame;
            start = Stopwatch.GetTimestamp();
        }
    }

    private void OnLoadScene()
    {
        if (_load)
            return;

        _load = true;
        if (LoadingImg is not null)
        {
            ScreenLoading.Instance?.OnInit();
            LoadingImg.Active = true;
        }

        if (asyncOperation is { Progress: >= SceneLoad.Ready })
        {
            Log.Info("异步加载场景L0");
            asyncOperation.Held = false;
        }
        else
        {
            Log.Info("同步加载场景L0");
            Stage.Load(GlobalDef.GameStart);
        }
    }
}
