/*
 * Carries an attack from the input to its hits and its clean-up. OnAttack chooses the skill,
 * SetAttackState names it to attackTrigger and switches state, and EnterAttackState plays it. The
 * skill's sequence then moves attackStage along and switches hit boxes on and off, while the boxes
 * report to OnWeaponHit, which uses the stage to decide what counts. ExitAttackState undoes what
 * is left, however the attack ended. BindHitBoxes has to run first, since without it no box
 * reports or can be found by name.
 */
namespace Game.Player;

// Starting an attack, the attack state, and the hooks that skill sequences call.
public sealed partial class PlayerController
{
    private const int KillsForAchievement = 5;

    /// <summary>
    /// Hit boxes by the name of their node, which is the name WeaponActive is given.
    /// </summary>
    public readonly Dictionary<string, Weapon> m_weaponColliderDict = [];

    /// <summary>A skill's mounted forward charge is running.</summary>
    public bool isRidingRushAttack;

    private SkillType m_skillType;
    private Weapon? m_curWeaponCollider;
    private string m_lastWeaponName = "";
    private int m_oneAttackKillNumber;
    private bool m_shadowLastAttackState;

    // A weapon that wears out is only taken away when its attack or rush is over.
    private Action? m_attackDestroyAction;

    // Some weapons wear by the second while they attack.
    private bool startCountWeapon;
    private float weaponTime;
    /// <summary>
    /// The weapon the wear was started for, so that a change of weapon in mid-attack can be
    /// noticed.
    /// </summary>
    private int countWeaponId;

    public bool IsForbidAttackState { get; set; }

    /// <summary>
    /// A rush blocks attacking on foot but not on horseback, while a running attack blocks it in
    /// both cases.
    /// </summary>
    public bool CanAttack() => !IsAttacking && (!IsRushing || isRidingHorse);

    public void OnAttack()
    {
        if (GameMgr.PlayMode == GamePlayMode.Shadow)
        {
            // While planning, the attack becomes a command and nothing is swung, so CanAttack is
            // not asked.
            EndPlanningWith(new AttackCommand(this, m_commandManager.ShadowModelOver, m_shadowDeltaTime + GetDeltaTime()));
            return;
        }

        // Refused presses leave here, before the weapon is counted as used.
        if (!CanAttack())
            return;

        GlobalFunctions.CompeleteAchievement("UseWeapon", CurWeapon.ID);
        GameMgr.weaponTypeList.Add(CurWeapon.ID);
        if (m_checkAttackInput || (!isRidingHorse && IsDiaoDaoWeapon()))
            PlayRushEndAttack();
        else
            NormalAttack();
    }

    public void NormalAttack()
    {
        // Only this overload records the attack. The weapon's ID goes along so that the copy can
        // be handed the same weapon before it repeats the swing.
        NormalAttack(CurWeapon.attackSkillName, SkillType.Normal);
        if (m_startRecord)
            Record(new CopyAttackCommand(RecordedCopy, (short)CurWeapon.ID, m_recordTime));
    }

    public void NormalAttack(string attackName, SkillType skillType)
    {
        FaceLockedTarget();
        SetAttackState(attackName, skillType);
    }

    public void OnFocoAttack()
    {
        if (!string.IsNullOrEmpty(CurWeapon.focoEnergySkillName))
            NormalAttack(CurWeapon.focoEnergySkillName, SkillType.Normal);
    }

    public void StartCountWeaponTimer(int weaponId)
    {
        startCountWeapon = true;
        weaponTime = 0;
        countWeaponId = weaponId;
    }

    /// <summary>The effect an enemy shows when the last attack strikes it.</summary>
    public string GetCurWeaponBeHitEffectName() => m_skillType switch
    {
        SkillType.RushEnd => CurWeapon.rushAttackBeHitEffectName,
        SkillType.FocoEnergy => CurWeapon.focoEnergyBeHitEffectName,
        _ => CurWeapon.normalBeHitEffectName,
    };

    public override void EnterAttackState()
    {
        base.EnterAttackState();
        // A copy also passes through this state and must not lock the player's attack button.
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.AttackButtonForbid, true);

        AttackComputerSystem.RemoveIgnore(Entity);
        MakeNoise(Entity.Position, CurWeapon.hearRadius, this);
        // The fixed cost is paid once for each entry into the state. Wear by the second comes on
        // top, and only for weapons that have a rate.
        CostWeaponDurability(CurWeapon.costDurability);
        if (CurWeapon.timeDurabilityPerSecond != 0)
            StartCountWeaponTimer(CurWeapon.ID);

        attackTrigger.SetSkillTarget(Entity);
        attackTrigger.PlaySkill(false);
    }

    public override void UpdateAttackState()
    {
        base.UpdateAttackState();
        // Once the weapon in hand differs, the count stays off until StartCountWeaponTimer is
        // called again, even if the first weapon comes back.
        startCountWeapon &= CurWeapon.ID == countWeaponId;
        if (!startCountWeapon)
            return;

        // The cost follows the length of the frame: a rate of 5 per second over a frame of 0.02
        // seconds takes 0.1.
        weaponTime += GetDeltaTime();

        // A weapon worn out ends the attack and costs nothing more: the end puts it away, and the cost would fall on the next one.
        if (WeaponController.CurWeaponItem?.durability <= 0)
            SkillEnd();
        else
            WeaponController.CostDurability(CurWeapon.timeDurabilityPerSecond * GetDeltaTime(), out m_attackDestroyAction);
    }

    public override void ExitAttackState()
    {
        base.ExitAttackState();
        startCountWeapon = false;
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.AttackButtonForbid, false);

        ExcuteAttackIgnoreCallback();
        RemoveWornWeapon();
        // An attack cut short may never reach the step that turns its hit box off, so all of them
        // are closed here.
        CloseWeaponNode();
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        SetState(CharacterState.Idle);
    }

    public override void AttackBegin()
    {
        // From here until Attacking, OnWeaponHit lets damage through only against the remote
        // weapon layer.
        attackStage = AttackStage.Begin;
        m_oneAttackKillNumber = 0;
    }

    public override void Attacking()
    {
        attackStage = AttackStage.Attack;

        // What the blade already touched in the wind-up must be reported again, now that it counts.
        if (GetCurrentActiveWeapon() is { Active: true } blade)
        {
            blade.Active = false;
            blade.Active = true;
        }
    }

    public override void AttackEnd()
    {
        attackStage = AttackStage.End;
        // The count covers a single attack, since both its beginning and its end set it to zero.
        // Four kills in one swing and one in the next earn nothing.
        if (m_oneAttackKillNumber >= KillsForAchievement)
            GlobalFunctions.CompeleteAchievement("KillFiveEnemy");
        m_oneAttackKillNumber = 0;
        m_shadowLastAttackState = false;
    }

    public override void WeaponActive(bool active, string weaponName)
    {
        if (string.IsNullOrEmpty(weaponName) || !m_weaponColliderDict.TryGetValue(weaponName, out var hitBox))
            return;

        // Naming another box turns the previous one off, even when the call itself is to switch a
        // box off. A swing that goes from one box to the next therefore leaves no earlier box
        // striking.
        if (weaponName != m_lastWeaponName)
            m_curWeaponCollider?.Entity.Active = false;

        // Every weapon swings the same hit boxes, so each box takes the effect of the weapon in hand.
        hitBox.hitEffect = CurWeapon.hitEffect;
        hitBox.Entity.Active = active;
        m_curWeaponCollider = hitBox;
        m_lastWeaponName = weaponName;
    }

    public void OnWeaponHit(HitEffect hitEffect, Collider collider)
    {
        var target = collider.Entity;
        // Effects other than damage work only in the Attack stage. Damage is held back only in
        // Begin, so a box still active in the End stage goes on dealing it.
        if (hitEffect.effectType != HitEffectType.Damage)
        {
            if (attackStage == AttackStage.Attack)
                Strike(target, hitEffect);
            return;
        }

        // The wind-up already strikes projectiles out of the air, but nothing else.
        if (attackStage == AttackStage.Begin && target.Layer != LayerDef.remoteWeaponLayer)
            return;

        var hit = DescribeHit(target, hitEffect);
        hit.attackType = GlobalDef.AttackType.Melee;
        hit.carryFireAttribute = CurWeapon.carryFireAttribute;
        AttackComputerSystem.ComputerAttack(hit);
    }

    public void AttackForward()
    {
        // Set on foot as well; only the horse's run and the sound need a mount.
        isRidingRushAttack = true;
        if (!isRidingHorse)
            return;

        PlayHorseAnim(Horse.RunAnim);
        PlaySound(SoundController.SceneSoundEvent.Play_Attack_Sword_Zhao_Charge);
    }

    public void StopAttackForward()
    {
        isRidingRushAttack = false;
        CharacterMove.StopRush();
        PlaySound(SoundController.SceneSoundEvent.Stop_Attack_Sword_Zhao_Charge);
    }

    public void ForbidAttackState(string e, bool forbid)
    {
        // All of this happens whether attacks are being forbidden or allowed again. The charge is
        // broken off by force, so a full one is lost instead of playing its skill.
        EndMountedCharge();
        CharacterMove.Clear();
        IsForbidAttackState = forbid;
        m_curOutNumber = 0;
        FocoEnergyUpState(isForceBreak: true);
    }

    public void LockSkillKnifeStart()
    {
        if (Level.IsDezarBossLevel())
            GameMgr.ProcessPlayerInput(false);
    }

    public void LockSkillRush()
    {
        // Sets the flag alone: unlike ForbidAttackState, it leaves movement and a running charge
        // as they are.
        if (Level.IsDezarBossLevel())
            IsForbidAttackState = true;
    }

    /// <summary>While already attacking, this only names the state the running skill branches to.</summary>
    private void SetAttackState(string attackName, SkillType skillType)
    {
        // An empty name falls back to the weapon's rush attack. If that is empty too, the error is
        // logged and the state stays as it was.
        if (string.IsNullOrEmpty(attackName))
            attackName = CurWeapon.rushAttackSkillName;
        if (string.IsNullOrEmpty(attackName))
        {
            Log.Error("attack state name is null");
            return;
        }

        m_skillType = skillType;
        // The name has to be set before the state changes, because entering the attack state plays
        // the skill.
        attackTrigger.SetNextPlayState(attackName);
        SetState(CharacterState.Attack);
    }

    /// <summary>Ends the skill and leaves the next state to the caller. Also called by name from skill sequences.</summary>
    private void StopAttackState()
    {
        PlayIdleAnim();
        base.SkillEnd();
    }

    private void EndMountedCharge()
    {
        // FocoEnergyUpState calls this too, so letting go of the input ends such a weapon's skill
        // on horseback.
        if (isRidingHorse && IsDiaoDaoWeapon())
            SkillEnd();
    }

    private void BindHitBoxes()
    {
        foreach (var node in Entity.FindDeep("AttackColliders")?.Children ?? [])
        {
            // Boxes nested at any depth report their hits, inactive ones included, but only a
            // weapon on the node itself is entered by name and can be switched by WeaponActive.
            foreach (var hitBox in node.GetAllInChildren<Weapon>(includeInactive: true))
                hitBox.weaponHitDelegate = OnWeaponHit;
            if (node.Get<Weapon>() is { } own)
                m_weaponColliderDict[node.Name] = own;
        }

        foreach (var node in Entity.FindDeep("RushEffects")?.Children ?? [])
        {
            node.GetInChildren<Weapon>(includeInactive: true)?.weaponHitDelegate = OnRushEffect;
            // Entered even when the node holds no weapon, so an effect that strikes nothing can
            // still be found by name.
            m_rushEffectDict[node.Name] = node;
        }

        CloseWeaponNode();
        CloseRushEffectNode();
    }

    private void CloseWeaponNode()
    {
        foreach (var hitBox in m_weaponColliderDict.Values)
            hitBox.Entity.Active = false;
        // Forgotten, so that the next WeaponActive has no earlier box to turn off.
        m_curWeaponCollider = null;
    }
}
