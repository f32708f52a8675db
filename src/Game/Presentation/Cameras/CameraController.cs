namespace Game.Presentation.Cameras;

/// <summary>The scene's camera service: post effects, the thunder flash, the tutorial zoom and the grey of shadow mode.</summary>
public class CameraController : MonoSceneSingleton<CameraController>
{
    private const float ZoomSeconds = 0.5f, FlashSeconds = 1, FlashIntensity = 132, NormalExposure = 0.4f;

    public float BASE_CAMERA_SIZE = 6;

    private PostEffects? m_processVolume;
    private Camera? m_camera;

    public AutoCam AutoCam { get; private set; } = null!;

    /// <summary>Null on a low-grade device.</summary>
    public PostEffects? ProcessVolume => m_processVolume;

    /// <summary>Shows or hides the post effects, as far as the device and the player's setting allow.</summary>
    public void CloseBackEffect(bool active)
    {
        if (CoreRoot.gameMgr.IsHighMachine)
            m_camera?.ShowsPostEffects = active && CoreRoot.gameMgr.BackEffect;
    }

    /// <summary>Whites the picture out, calls back at the peak, and releases the boss shake at the end.</summary>
    public void EnableBloom(Action? callback)
    {
        if (m_processVolume is { IsEnabled: true })
        {
            StartRoutine(Flash(m_processVolume, callback));
            return;
        }
        callback?.Invoke();
        AutoCam.StopShakeCamera(ShakeType.BossLei);
    }

    public void CloseBloom() => m_processVolume?.Bloom = false;

    public void EnterShadowMode() => Grade(saturation: -100, contrast: 70, exposure: -0.5f);

    public void ExitShadowExcuteMode() => Grade(saturation: 0, contrast: 0, NormalExposure);

    public void StartTeachEffect(string eventName, Action? callback) => StartRoutine(Ramp(ZoomSeconds, EnterTeachEffect, callback));

    public void StopTeachEffet(string eventName, Action? callback) => StartRoutine(Ramp(ZoomSeconds, ExitTeachEffect, callback));

    public void EnterTeachEffect(float ratio) =>
        m_camera?.Size = BASE_CAMERA_SIZE + (m_camera.Size >= BASE_CAMERA_SIZE + 1 ? 1 : Maths.Clamp01(ratio));

    public void ExitTeachEffect(float ratio)
    {
        if (CoreRoot.sceneMgr.GetPlayerActor() is not { isRidingHorse: true })
            m_camera?.Size = BASE_CAMERA_SIZE + 1 - Maths.Clamp01(ratio);
    }

    /// <summary>Lightning is the night background's affair; the camera adds nothing to it.</summary>
    public void PlayLightningEffect() { }

    protected override void Created()
    {
        base.Created();
        m_camera = Get<Camera>();
        m_camera?.ShowsPostEffects = false;
        if (CoreRoot.gameMgr.IsHighMachine)
            m_processVolume = Get<PostEffects>();
        m_processVolume?.IsEnabled = true;
        AutoCam = Entity.GetOrAdd<AutoCam>();
        EventMgr.AddListener<Action?>(GlobalDef.SCENE_COLOR_BLACK_IN, StartTeachEffect);
        EventMgr.AddListener<Action?>(GlobalDef.SCENE_COLOR_BLACK_OUT, StopTeachEffet);
    }

    protected override void Started()
    {
        EventMgr.AddListener(GlobalDef.shadowModeEnterAction, EnterShadowMode);
        EventMgr.AddListener(GlobalDef.shadowExcuteEndAction, ExitShadowExcuteMode);
    }

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        base.Destroyed();
    }

    /// <summary>Reports the share of the time gone by in every frame, then calls back.</summary>
    private static IEnumerator<Wait> Ramp(float seconds, Action<float> step, Action? end)
    {
        for (var time = 0f; time <= seconds;)
        {
            time += Clock.Delta;
            step(Maths.Clamp01(time / seconds));
            yield return Wait.NextFrame;
        }
        end?.Invoke();
    }

    private IEnumerator<Wait> Flash(PostEffects volume, Action? atPeak)
    {
        volume.Bloom = true;
        yield return Wait.For(Ramp(FlashSeconds, share => volume.BloomIntensity = share * FlashIntensity, atPeak));
        yield return Wait.For(Ramp(FlashSeconds, share => volume.BloomIntensity = (1 - share) * FlashIntensity, CloseBloom));
        AutoCam.StopShakeCamera(ShakeType.BossLei);
    }

    private void Grade(float saturation, float contrast, float exposure)
    {
        if (m_processVolume is { } volume)
            (volume.Saturation, volume.Contrast, volume.Exposure) = (saturation, contrast, exposure);
    }
}
