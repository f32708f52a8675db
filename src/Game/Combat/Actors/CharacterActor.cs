namespace Game.Combat.Actors;

/// <summary>A living actor: the player, an enemy, a boss, a civilian or a horse. This file holds its parts and its state machine.</summary>
public abstract partial class CharacterActor : BaseActor
{
    /// <summary>The children of "AttackEffect", by name.</summary>
    public readonly Dictionary<string, Entity> m_attackEffectDict = [];

    private CharacterState characterCurrentState;

    /// <summary>Hits it can still take.</summary>
    public int life = 1;

    /// <summary>The player may push it aside.</summary>
    public bool canShove = true;
    public bool hasShield;

    /// <summary>It never falls into pits.</summary>
    public bool invincible;

    public AttackTrigger attackTrigger = null!;
    public MotionBlur? m_motionBlur;
    public float m_curAlpha = 1;

    private bool dying, switching;

    /// <summary>Writing this runs no handlers; <see cref="SetState"/> does.</summary>
    public CharacterState CharacterCurrentState { get => characterCurrentState; set => characterCurrentState = value; }

    /// <summary>Asks for what a pass over every fighter reads of this one, a few fighters ahead of its turn.</summary>
    public void FetchFighter()
    {
        CacheHint.Fetch(this);
        CacheHint.Fetch(ref characterCurrentState);
        Entity.FetchPose();
    }

    public CharacterState LastCharacterState { get; set; }

    public ActorBuff ActorBuff { get; set; } = null!;

    /// <summary>
    /// Whether <see cref="ActorBuff"/> holds any buff, kept by it: a crowd's questions that run every frame ask the character
    /// first, and read the buff component, an object of its own, only of the few that hold one.
    /// </summary>
    public bool HoldsBuffs { get; internal set; }

    /// <summary>The same as asking <see cref="ActorBuff"/>.</summary>
    public bool HasBuff(BuffDef buff) => HoldsBuffs && ActorBuff.HasBuff(buff);

    public SkeletonViewCtrl SkeletonViewCtrl
    {
        get;
        set
        {
            if (field?.Echo == this)
                field.Echo = null;
            field = value;
            // A view that another character still shows through keeps telling that one; this one asks the view.
            viewShows = null;
            if (value is { Echo: null })
                (value.Echo, viewShows) = (this, value.lastAniName);
        }
    } = null!;

    /// <summary>
    /// The animation <see cref="SkeletonViewCtrl"/> last started, as <see cref="SkeletonViewCtrl.lastAniName"/> says. A crowd
    /// asks it every frame, and the view, an object of its own that nothing else reads then, keeps a copy here.
    /// </summary>
    internal string? ViewShows => viewShows ?? SkeletonViewCtrl?.lastAniName;

    /// <summary>The view's last animation while the view tells this character of it; null where the view is to be asked.</summary>
    private string? viewShows;

    /// <summary>Called by the view that shows this character, as its last animation changes.</summary>
    internal void ViewStarted(string name) => viewShows = name;

    public CharacterMove CharacterMove { get; set; } = null!;

    public PreShowWeaponMgr? PreShowWeaponMgr { get; set; }

    public bool IsInvisible { get; set; }

    public bool StartShowInvisibleEffect { get; set; }

    /// <summary>Where projectiles leave from.</summary>
    public Entity ShootTransform { get; set; } = null!;

    public Entity? LightTransform { get; set; }

    public Entity? FootShadow { get; set; }

    public Entity? InvisibleShadow { get; set; }

    /// <summary>A mount for effects that does not turn with the character.</summary>
    public Entity EffectTransform { get; set; } = null!;

    public Entity? SoundTransform { get; set; }

    public Entity? ShieldNode { get; set; }

    /// <summary>Pooled objects hung here go back to the pool when the character is switched off.</summary>
    public virtual Entity CollectTransform { get; set; } = null!;

    public virtual Entity? Custom1Transform { get; set; }

    public virtual Entity? Custom2Transform { get; set; }

    /// <summary>Dead is final. While the new state's handler runs, the current state is still the old one.</summary>
    public void SetState(CharacterState newState)
    {
        if (newState == CharacterCurrentState || CharacterCurrentState == CharacterState.Dead || dying)
            return;

        // A handler may kill the character. That death wins over this switch, and does not leave the old state a second time.
        var nested = switching;
        LastCharacterState = CharacterCurrentState;
        (dying, switching) = (newState == CharacterState.Dead, true);
        try
        {
            if (!(nested && dying))
                StateHandlers.Of(CharacterCurrentState).Leave?.Invoke(this);
            if (CharacterCurrentState != CharacterState.Dead)
                StateHandlers.Of(newState).Enter?.Invoke(this);
            if (CharacterCurrentState != CharacterState.Dead)
                CharacterCurrentState = newState;
        }
        finally
        {
            (dying, switching) = (false, nested);
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        StateHandlers.Of(CharacterCurrentState).Update?.Invoke(this);
        HollowRender();
    }

    public virtual void EnterIdleState() { }

    public virtual void UpdateIdleState() { }

    public virtual void ExitIdleState() { }

    public virtual void EnterRushState() { }

    public virtual void UpdateRushState() { }

    public virtual void ExitRushState() { }

    public virtual void EnterAttackState() { }

    public virtual void UpdateAttackState() { }

    public virtual void ExitAttackState() { }

    public virtual void UpdateDeadState() { }

    public virtual void ExitDeadState() { }

    /// <summary>A cutscene or dialog begins or ends.</summary>
    public virtual void EnterScenePlay(string eventName, bool scenePlay) { }

    public virtual void PlayIdleAnim() { }

    public void FindSkeletonViewCtrl() => SkeletonViewCtrl = Entity.GetInChildren<SkeletonViewCtrl>()!;

    public void SetSpriteAlpha(float value)
    {
        m_curAlpha = value;
        SkeletonViewCtrl?.SetColor(SkeletonViewCtrl.GetColor().WithAlpha(value));
    }

    public void EnterInvisible()
    {
        if (!ActorBuff.HasBuff(BuffDef.InvisibleBuffId))
            ActorBuff.DoBuff(BuffDef.InvisibleBuffId);
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener<bool>(GlobalDef.ScenePlay, EnterScenePlay);
        CoreRoot.sceneMgr.RegisterActor(BaseActorType.Character, this);

        ActorBuff = Entity.Add<ActorBuff>();
        FindSkeletonViewCtrl();
        attackTrigger = Get<AttackTrigger>()!;
        CharacterMove = Get<CharacterMove>()!;
        CharacterMove?.RegisterOwner(this);
        m_motionBlur = Entity.GetInChildren<MotionBlur>();
        m_terrianLayer = LayerDef.terrainCheckLayer;

        FindNodes();
        FindHorseView();
        foreach (var effect in Entity.FindChildByName("AttackEffect")?.Children ?? [])
        {
            m_attackEffectDict[effect.Name] = effect;
            effect.Active = false;
        }

        foreach (var effect in m_attackEffectDict.Values)
            effect.Add(new WarningSign { Owner = this });
    }

    protected override void Started() => SetState(CharacterState.Idle);

    protected override void Disabled()
    {
        base.Disabled();

        // A scene that is unloading takes these along with it; only a character switched off in play hands them back.
        if (CollectTransform.IsAlive() && !Stage.IsUnloading)
            ReturnPooledChildren(CollectTransform, depth: 2);
    }

    protected override void Destroyed()
    {
        // Its aim lines hang outside it, and would outlive it.
        PreShowWeaponMgr?.OnDestroyRenderer();
        base.Destroyed();
    }

    private static void ReturnPooledChildren(Entity parent, int depth)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var child = parent.Children[i];
            if (child.Get<PrefabData>() != null)
                GameObjectPool.Instance.CollectObject(child);
            else if (depth > 1)
                ReturnPooledChildren(child, depth - 1);
        }
    }

    private static Entity CreateNode(string name, Entity parent) =>
        new(name, parent) { LocalPosition = Vec3.Zero, LocalRotation = Quat.Identity };

    private void FindNodes()
    {
        ShootTransform = Entity.Find("shootPoint") ?? Entity;
        LightTransform = Entity.Find("LightTransform");
        LightTransform?.Active = ApplicationManager.Instance.isNightLevel;
        LightTransform?.Find("NightLight")?.Active = ApplicationManager.Instance.isNightLevel;
        FootShadow = Entity.Find("footShadow");
        InvisibleShadow = Entity.Find("invisibleShadow");
        CollectTransform = Entity.Find("CollectTransform") ?? CreateNode("CollectTransform", Entity);
        Custom1Transform = Entity.Find("Custom1Transform");
        Custom2Transform = Entity.Find("Custom2Transform");
        EffectTransform = CreateNode("EffectNode", CollectTransform);
        EffectTransform.Add(new NotRotate { OnlyWhatHangs = true });
        ShieldNode = Entity.Find("Shield");
    }
}
