/*
 * Runs a boss by opening and closing its behaviour tree around stuns, dialogs, knock-backs and the
 * end of the game. Created attaches the tree closed, finds the player, loads the sequences for a
 * blow taken and a blow parried, and subscribes to the event bus; a timer then calls
 * ActiveBehaviorTree. After that OpenBehaviorTree is the gate, and CheckBehaviorSuccess, which
 * subclasses narrow, decides whether it may open. Tree tasks start skills through AttackPlayer and
 * wait for its callback, while SendPhaseMessage turns phase changes and death into bus events or a
 * call to MultiBoss.
 */
using System.Text.Json.Nodes;

namespace Game.Bosses;

/// <summary>What all bosses share: a behaviour tree, phases, the knock-back show of a lost life, and rushes.</summary>
public partial class BossActor : CharacterActor, IForesees
{
    // The messages of SendPhaseMessage.
    public const int bossPhase2 = 2;
    /// <summary>
    /// The values do not follow the phase numbers: 3 is death and phase 3 is 4, so handing a plain
    /// phase number to SendPhaseMessage would announce a death at phase 3.
    /// </summary>
    public const int bossDie = 3;
    public const int bossPhase3 = 4;

    private const string SequenceFolder = "Skill/Timeline/";

    /// <summary>Up to its first "_", this names the behaviour tree.</summary>
    public string bossName = "";

    public float waitMinTime = 2, waitMaxTime = 4;
    public Color phase1Color = Color.Green, phase2Color = Color.Blue, phase3Color = Color.Red;
    public Color curColor;
    public string beHitPlayInfoName = "", defensePlayInfoName = "";
    public SceneSoundEvent defenseSoundEvent = SceneSoundEvent.None;
    public float reboundPlayerDis = 4;

    // How the boss circles the player between attacks.
    public float startWaitTime;
    public float skillTriggerTime = 0.5f;
    public float bossSpinAddTime;
    public float aroundSpeed = 5, nearSpeed = 5;
    public float safeDistance = 5;
    public float changeDirMinTime = 5, changeDirMaxTime = 6;
    public float coolMinTime = 10, coolMaxTime = 10;

    /// <summary>The least and most cool time of each phase after the first.</summary>
    public List<Vec2> multiPhaseCoolTime = [];

    /// <summary>Chooses the skill group: 0 is the first phase.</summary>
    public int curSkillPhase;

    public List<SkillGroup> skillGroupList = [];

    /// <summary>
    /// Created fills these four, and each may stay null when the component, the player or the tree
    /// is not there, so uses have to allow for null.
    /// </summary>
    protected PlayerController? m_playerController;
    protected BehaviourTree? m_behaviorTree;
    protected FrameAnimation? m_animMgr;
    protected PathFollower? m_aiPath;

    private SkillPlayInfo? m_beHiterPlayInfo, m_defensePlayInfo;

    public enum BossActorBehavior
    {
        Idle,
        Spin,
        Skill,
        CDState,
        /// <summary>
        /// Being last, it equals the count of the states above it, 4; a new state belongs before
        /// it.
        /// </summary>
        StateNumber,
    }

    /// <summary>
    /// Created copies life here before any is lost; until then it reads 2.
    /// </summary>
    public int OriginLife { get; private set; } = 2;

    public bool compeleteAttack { get; set; }

    /// <summary>The arena was entered, or this boss's round has begun.</summary>
    public bool TriggerActive { get; set; }

    /// <summary>The tree's start delay is over.</summary>
    public bool IsActiveBehaviorTree { get; private set; }

    public BossActorBehavior BossBehavior { get; set; }
    public SpinState spinState { get; set; }
    public bool hasMultiPhase { get; set; }

    /// <summary>This boss's round in a fight of several, from 1.</summary>
    public int multiPhase { get; set; }

    public MultiBoss? multiBoss { get; set; }
    public Entity? Player { get; private set; }

    /// <summary>
    /// Both tests are needed, because life can reach 0 before the state is Dead: the fallen fire
    /// boss lies at 0 until a last blow.
    /// </summary>
    protected bool IsStanding => life > 0 && CharacterCurrentState != CharacterState.Dead;

    /// <summary>
    /// Zero means either that there is no living player or that both stand on one spot, so test for
    /// it before taking a direction from it, as FacePlayer does.
    /// </summary>
    protected Vec2 ToPlayer => Player.IsAlive() ? Player.Position - Entity.Position : Vec2.Zero;

    /// <summary>The player is winding up a blow within dodging distance, and the boss is neither attacking nor rushing.</summary>
    protected bool IsThreatened =>
        CharacterCurrentState is not (CharacterState.Rush or CharacterState.Attack) && !ActorBuff.HasBuff(BuffDef.Invincible) &&
        m_playerController.OrNull()?.attackStage == AttackStage.Begin && ToPlayer.Length < dodgeDistance;

    public virtual int GetPhase() => 0;

    public virtual void InitBossState() { }

    // A dead boss, or one whose player has died, must not wake when a dialog or a stun ends.
    public virtual bool CheckBehaviorSuccess() =>
        !ActorBuff.HasAnyStunEffect() && !CoreRoot.gameMgr.ScenePlay && !bossDamageShow && !CoreRoot.gameMgr.IsGameOver &&
        CharacterCurrentState != CharacterState.Dead;

    /// <summary>
    /// Raises the flag without opening the tree, which waits for the timer set in InitBehaviorTree
    /// or for another call to OpenBehaviorTree.
    /// </summary>
    public virtual void ActiveBoss() => TriggerActive = true;

    public virtual void StartRushSkill() { }

    public virtual void StopRushSkill() { }

    public virtual void InitSummon() { }

    public virtual void SetSummonInfo(SummonInfo info) { }

    public virtual void RegisterSummon(Entity summon) { }

    public virtual bool NeedDodge() => false;

    public virtual void CaltropSkill(Vec3 position, Vec3 direction) { }

    /// <summary>
    /// Closing always goes through, but opening is dropped when CheckBehaviorSuccess refuses, and
    /// the request is not remembered. Whatever ends the hindrance has to ask again, as
    /// EnterWaitingState does when a scene stops playing.
    /// </summary>
    public void OpenBehaviorTree(bool active)
    {
        Log.Info($"{Entity.Name}设置行为树{active}");
        if (!active || CheckBehaviorSuccess())
            m_behaviorTree?.IsEnabled = active;
    }

    public void ActiveBehaviorTree()
    {
        // Set even if the tree may not open yet, because it records only that the delay has run
        // out.
        IsActiveBehaviorTree = true;
        OpenBehaviorTree(true);
    }

    /// <summary>Has every tree think only this often, and this one now.</summary>
    public void SetBTUpdateIntervalTime(float seconds)
    {
        // Before the start delay is over the request is dropped, not stored for later.
        if (!IsActiveBehaviorTree)
            return;
        Runtime.Get<BehaviourSystem>().UpdateInterval = seconds;
        m_behaviorTree?.TickNow();
    }

    public void SendPhaseMessage(int phase)
    {
        Log.Info($"{Entity.Name}进入阶段{phase}");
        // The guarded cases must stand before the plain ones. With hasMultiPhase, phase 2 reopens
        // the tree, death takes the boss out of its round, and phase 3 matches nothing. Without
        // it, 2 raises "bossPhase2", 4 raises "bossPhase3" and 3 announces victory.
        switch (phase)
        {
            case bossPhase2 when hasMultiPhase:
                OpenBehaviorTree(true);
                break;
            case bossDie when hasMultiPhase:
                multiBoss?.RemoveBoss(multiPhase, this);
                break;
            case bossPhase2:
                EventMgr.TriggerEvent(BossEvents.Phase + 2);
                break;
            case bossPhase3 when !hasMultiPhase:
                EventMgr.TriggerEvent(BossEvents.Phase + 3);
                break;
            case bossDie:
                BossEvents.AnnounceVictory();
                break;
        }
    }

    /// <summary>Plays a skill of a phase at the player.</summary>
    public void AttackPlayer(int phase, Action? skillEnd)
    {
        // An attackTrigger is required here, while other methods put up with its absence. A task
        // such as BossFireSkill stays running until skillEnd is called.
        attackTrigger!.SetSkillTarget(CoreRoot.sceneMgr.GetPlayer());
        attackTrigger.AutoPlaySkill(phase, this is BossLei, skillEnd);
    }

    public void PlayBehitAnim() => Replay(m_beHiterPlayInfo);

    public void PlayDefenseAnim()
    {
        // Without a sequence the parry is silent too, even if defenseSoundEvent is set.
        if (m_defensePlayInfo == null)
            return;
        Replay(m_defensePlayInfo);
        if (defenseSoundEvent != SceneSoundEvent.None)
            PlaySound(defenseSoundEvent);
    }

    /// <summary>
    /// The alpha within curColor is replaced by m_curAlpha, so fading has to go through m_curAlpha.
    /// </summary>
    public void SetColor() => SkeletonViewCtrl?.SetColor(curColor.WithAlpha(m_curAlpha));

    public void SetColor(Color color, float alpha)
    {
        (curColor, m_curAlpha) = (color, alpha);
        SetColor();
    }

    public void AssignCommonData(JsonObject record, Skill skill)
    {
        skill.preTime = Seconds("preTime") ?? skill.preTime;
        skill.backTime = Seconds("backTime") ?? skill.backTime;

        // A missing key or unreadable text gives null, and the skill keeps its value: a record
        // with only "preTime": 2 sets preTime to 2 and leaves backTime alone.
        float? Seconds(string key) => float.TryParse(record[key]?.ToString(), out var seconds) ? seconds : null;
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        // Nothing in this class lowers the flag again, so code that waits on it must clear it
        // before the next skill.
        compeleteAttack = true;
    }

    public override void AnimEnd(string anim)
    {
        base.AnimEnd(anim);
        // Keeps what follows the last "_": "boss_hit" gives "hit", and a name without "_" stays
        // whole, since -1 + 1 is 0. A play info name that itself contains "_" can therefore never
        // match.
        var name = anim[(anim.LastIndexOf('_') + 1)..];
        if (name == beHitPlayInfoName)
            m_beHiterPlayInfo?.skillSequence.Stop();
        if (name == defensePlayInfoName)
            m_defensePlayInfo?.skillSequence.Stop();
    }

    public override void ShieldActive(bool active)
    {
        // Hiding the shield always works; showing it is refused while the stun buff lasts.
        if (!active || !ActorBuff.HasBuff(BuffDef.StunBuffId))
            ShieldNode?.Active = active;
    }

    protected override void Created()
    {
        base.Created();
        SoundTransform = Entity.Find("Sound");
        OriginLife = life;
        Entity.Tag = "Enemy";
        m_animMgr = Get<FrameAnimation>();
        m_aiPath = Get<PathFollower>();
        CoreRoot.enemyMgr.AddEnemy(this);
        InitBehaviorTree();
        curSkillPhase = 0;
        // The player must be found before the sequences load, because LoadSequence gives each of
        // them Player as its target.
        Player = Stage.FindTagged("Player");
        m_playerController = Player?.Get<PlayerController>();
        SetColor(phase1Color, 1);
        PreShowWeaponMgr = new PreShowWeaponMgr();
        PreShowWeaponMgr.Init(Entity, 0.4f, 20, false, 0.3f, 0.2f);
        // Runs after the player is found and before the sequences load, so an override can use
        // Player and still change the sequence names.
        InitBossState();
        m_beHiterPlayInfo = LoadSequence(beHitPlayInfoName);
        m_defensePlayInfo = LoadSequence(defensePlayInfoName);
        m_aiPath?.Obstructed += ObstacleAction;
        m_aiPath?.Moved += UpdatePosAction;
        ShieldActive(hasShield);
        EventMgr.AddListener("GameOver", GameOver);
        EventMgr.AddListener<bool>("ScenePlay", EnterWaitingState);
        EventMgr.AddListener(BossEvents.StoryIn, OnAudioNotFirstDirectIn);
        EventMgr.AddListener(BossEvents.StoryOut, OnAudioNotFirstDirectOut);
    }

    protected override void Destroyed()
    {
        // Routines and path events that call into this boss are cut off before the base class
        // tears it down.
        TriggerActive = false;
        StopRoutines();
        m_aiPath?.Obstructed -= ObstacleAction;
        m_aiPath?.Moved -= UpdatePosAction;
        base.Destroyed();
    }

    protected void Loop(string animation) => SkeletonViewCtrl?.PlayAnim(animation, isLoop: true);

    protected void FacePlayer()
    {
        if (ToPlayer != Vec2.Zero)
            Entity.Up = ToPlayer.Normalized;
    }

    /// <summary>Calls back after scaled seconds that stand still during dialogs; the timer ends with the boss.</summary>
    protected void After(float seconds, Action call, PauseLevel level = PauseLevel.None) =>
        Timer.AddTimer(seconds, false, 1, Entity.GetInstanceIDStr(), _ => call(), level);

    /// <summary>
    /// Stopping first makes a second blow during the sequence start it again from 0.
    /// </summary>
    private static void Replay(SkillPlayInfo? info)
    {
        info?.skillSequence.Stop();
        info?.skillSequence.Play(0);
    }

    private SkillPlayInfo? LoadSequence(string name)
    {
        // An empty name or a missing attackTrigger gives null, which Replay, PlayDefenseAnim and
        // AnimEnd accept as nothing to play.
        var info = string.IsNullOrEmpty(name) ? null : attackTrigger?.LoadSkillData(SequenceFolder + name);
        info?.skillSequence.Target = Player;
        return info;
    }

    /// <summary>
    /// Foresee and InitBehaviorTree both use this path, so the tree read ahead is the one attached.
    /// "Fire_2" would give "Behavior/Fire".
    /// </summary>
    private string TreePath => "Behavior/" + bossName.Split('_')[0];

    /// <summary>The tree and the sequences of a blow taken or parried are read as the arena comes in, not in the frame that lets it in.</summary>
    public void Foresee()
    {
        Stage.Foresee<TreeAsset>(TreePath);
        // The paths must be built as in LoadSequence, or the sequences read ahead would not be the
        // ones played.
        foreach (var name in (ReadOnlySpan<string>)[beHitPlayInfoName, defensePlayInfoName])
        {
            if (name != "")
                Stage.Foresee<Entity>(SequenceFolder + name);
        }
    }

    private void InitBehaviorTree()
    {
        // The tree is attached and closed at once; this timer opens it when enemyAIDelayTime has
        // passed.
        After(CoreRoot.gameMgr.GameData.enemyAIDelayTime, ActiveBehaviorTree, PauseLevel.CameraPause);
        m_behaviorTree = BehaviourTree.Attach(Entity, TreePath);
        OpenBehaviorTree(false);
    }

    /// <summary>
    /// Both arguments are ignored and the manager's current state is read instead. When the scene
    /// ends, a boss that is still stunned stays closed, because opening passes through
    /// CheckBehaviorSuccess.
    /// </summary>
    private void EnterWaitingState(string eventName, bool scenePlay) => OpenBehaviorTree(!CoreRoot.gameMgr.ScenePlay);

    private void GameOver()
    {
        // Closed before the skill is stopped, so that the tree cannot start another one.
        OpenBehaviorTree(false);
        PlayIdleAnim();
        attackTrigger?.StopSkill();
        SoundController.Instance.StopSoundEvent(Entity);
    }
}
