namespace Game.Presentation.Skeletons;

/// <summary>A character's figure: decides which animation requests are honoured, and owns its tint, flash and skin.</summary>
public class SkeletonViewCtrl : Component
{
    public const string WalkAnimationName = "walk";
    public const string PreAttackAnimName = "attack_pre";
    public const string AttackAnimationName = "attack";
    public const string AttackEndAnimName = "attack_end";
    public const string AttackAroundAnimName = "ex_around";
    public const string IdleAnimName = "idle";

    private const string BladeBone = "sowrd";

    public AnimChangedDelegate? AnimChanged;

    private Skeleton? skeleton;
    private bool m_init;
    private bool isForcePlayCompeleteState;
    private Action? m_startAction, m_compeleteAction;
    private float m_redTime = 0.2f;
    private bool m_hasRedEffect, m_loopRedEffect;

    /// <summary>It dozes while no red flash is on it.</summary>
    public SkeletonViewCtrl() => Dozing = true;
    private float tempTime;

    public delegate void AnimChangedDelegate(string animName);

    public Skeleton? skeletonAnimation
    {
        get
        {
            Init();
            return skeleton;
        }
    }

    /// <summary>The last request accepted; asking for it again does not restart it.</summary>
    public string lastAniName
    {
        get;
        set
        {
            field = value;
            Echo?.ViewStarted(value);
        }
    } = "";

    /// <summary>The character that shows through this view and keeps a copy of <see cref="lastAniName"/>.</summary>
    internal CharacterActor? Echo { get; set; }

    public void Init()
    {
        if (!m_init)
            ForceInit();
    }

    public void ForceInit()
    {
        skeleton?.AnimationStarted -= OnAnimationStarted;
        skeleton?.AnimationCompleted -= OnAnimationCompleted;
        skeleton = Get<Skeleton>();
        m_init = skeleton != null;
        skeleton?.ClearWhenDisabled = true;
        skeleton?.AnimationStarted += OnAnimationStarted;
        skeleton?.AnimationCompleted += OnAnimationCompleted;
    }

    /// <summary>
    /// Asks for an animation. The callbacks are one-shot and replace those of the previous request;
    /// <paramref name="isForceCompelete"/> turns every other request down until the animation has played once.
    /// </summary>
    public void PlayAnim(string? name, bool isAddAnim = false, bool isLoop = false, int track = 0, Action? startAction = null,
        Action? endAction = null, bool isForceCompelete = false)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("PlayAnim is null");
            return;
        }

        if (skeletonAnimation is not { TimeScale: > 0 } figure)
            return;
        if (!figure.Has(name))
        {
            if (Log.Passes(LogLevel.Warning))
                Log.Warning(Entity.Parent is { } actor ? $"不存在该动画资源{name}Actor名字{actor.Name}" : $"不存在该动画资源{name}");
            return;
        }

        if (isForcePlayCompeleteState || name == lastAniName)
            return;

        (isForcePlayCompeleteState, m_startAction, m_compeleteAction) = (isForceCompelete, startAction, endAction);
        if (isAddAnim)
            figure.Queue(track, name, isLoop);
        else
            figure.Play(track, name, isLoop);
        AnimChanged?.Invoke(name);
        lastAniName = name;
    }

    public bool ExistAnim(string? name) => name != null && skeletonAnimation?.Has(name) == true;

    public bool AnyAniPlay(int track = 0) => skeletonAnimation?.Playing(track) != null;

    public string? GetAnimName() => skeletonAnimation?.Playing(0);

    public float GetAnimLength(string name) => skeletonAnimation?.LengthOf(name) ?? 0;

    public void Clear()
    {
        skeletonAnimation?.ClearTracks();
        ForgetRequest();
    }

    public void SetSkin(string? skinName)
    {
        skeletonAnimation?.Skin = skinName;

        // A figure that changes its clothes takes the next request, even one that came in the middle of a forced animation.
        isForcePlayCompeleteState = false;
        Log.Info("设置皮肤成功" + skinName);
    }

    public void RemoveSlot(string slotName) => skeletonAnimation?.SetSlotHidden(slotName, true);

    public void SetColor(Color color) => skeletonAnimation?.Color = color;

    public Color GetColor() => skeletonAnimation?.Color ?? Color.White;

    public void SetRenderStyle(RenderStyle style, bool setTimeScale = true)
    {
        if (style is not (RenderStyle.White or RenderStyle.Normal))
            return;
        var white = style == RenderStyle.White;
        skeletonAnimation?.Flash = white ? 1 : 0;
        if (setTimeScale)
            SetTimeScale(white ? 0 : 1);
    }

    public void SetTimeScale(float scale) => skeletonAnimation?.TimeScale = scale;

    public void SetSkeletonActive(bool active) => skeletonAnimation?.Advances = active;

    public bool GetSkeletonActive() => skeletonAnimation?.Advances ?? false;

    /// <summary>On weaker devices, animates only every <paramref name="frame"/>-th frame.</summary>
    public void UpdateFrame(int frame)
    {
        if (!CoreRoot.gameMgr.IsHighMachine)
            skeletonAnimation?.UpdatePeriod = frame;
    }

    public void SetUnscaleDeltaTime(bool value) => skeletonAnimation?.Unscaled = value;

    public void RedEffect() => (m_hasRedEffect, Dozing) = (true, false);

    public void LoopRedEffect(float redTime) => (m_redTime, m_loopRedEffect, Dozing) = (redTime, true, false);

    /// <summary>Where the weapon is held in the present pose.</summary>
    public Vec3 GetBoneWorldPosition() => skeletonAnimation?.BonePosition(BladeBone) ?? Entity.Position;

    protected override void Created() => Init();

    protected override void Disabled() => ForgetRequest();

    protected override void Tick()
    {
        if (!m_hasRedEffect && !m_loopRedEffect)
            return;
        tempTime += Clock.Delta;
        if (tempTime >= m_redTime)
            (tempTime, m_hasRedEffect, Dozing) = (0, false, !m_loopRedEffect);
        var progress = Maths.InverseLerp(0, m_redTime, tempTime);
        skeletonAnimation?.Tint = Color.Lerp(Color.White, CoreRoot.gameMgr.GameData.fireColor.WithAlpha(1), progress);
    }

    // The animation is gone, so nothing would ever complete it and lift the lock.
    private void ForgetRequest()
    {
        (lastAniName, isForcePlayCompeleteState) = ("", false);
        m_startAction = m_compeleteAction = null;
    }

    private void OnAnimationStarted(string name) => CallOnce(ref m_startAction);

    private void OnAnimationCompleted(string name)
    {
        isForcePlayCompeleteState = false;
        CallOnce(ref m_compeleteAction);
    }

    private static void CallOnce(ref Action? slot)
    {
        var call = slot;
        slot = null;
        call?.Invoke();
    }
}
