namespace Game.Combat.Actors;

// What skill sequences drive, and what hit resolution asks. A character that fights answers from its weapons.
public abstract partial class CharacterActor
{
    /// <summary>What a blow of this character takes from a blocking item's durability.</summary>
    public int shieldDamageValue = 40;

    /// <summary>One swing may hit the same target again and again.</summary>
    public bool attackAlwaysDamage;

    /// <summary>It stuns itself when its attack runs into an obstacle.</summary>
    public bool attackBlockStun;

    public Action? m_skillEnd;
    public Action? attackEndCallback;

    public AttackStage attackStage { get; set; }

    public InputData AttackInputData { get; set; } = new();

    /// <summary>A counter for the running skill's own use.</summary>
    public int skillValue { get; set; }

    public virtual RoleState GetCurrentState() => RoleState.Normal;

    /// <summary>The weapon whose hit box is live now.</summary>
    public virtual Entity? GetCurrentActiveWeapon() => null;

    /// <summary>The same, counting the wind-up.</summary>
    public virtual Entity? GetAttackPreActiveWeapon() => null;

    public virtual bool GetActiveWeaponOverCircle() => false;

    public virtual Entity? GetCurrentActiveSheild() => null;

    public virtual void WeaponActive(bool active) { }

    public virtual void WeaponActive(bool active, string weaponName) { }

    public virtual void ShieldActive(bool active) { }

    public virtual void FocoDurability() { }

    public virtual void ReduceStrength(int value) { }

    public virtual void AttackBegin() { }

    public virtual void Attacking() { }

    public virtual void AttackEnd() { }

    public virtual void AnimEnd(string anim) { }

    public void AttackMsg(AttackStage stage)
    {
        if (stage == AttackStage.Begin)
            AttackBegin();
        else if (stage == AttackStage.Attack)
            Attacking();
        else if (stage == AttackStage.End)
            AttackEnd();
    }

    public virtual void SkillStart(Action? skillEnd)
    {
        AttackComputerSystem.RemoveIgnore(Entity);
        m_skillEnd = skillEnd;
    }

    public virtual void SkillEnd()
    {
        attackTrigger?.OperateSkill(TimelineType.OnFinish, null);
        attackTrigger?.SetNextPlayState(null);

        // Taken and reset first: the callback may start the next sequence of a chain, which leaves a callback and a count of
        // its own.
        var skillEnd = m_skillEnd;
        m_skillEnd = null;
        skillValue = 0;
        skillEnd?.Invoke();
    }

    public void AddAttackEvent(Action? callback) => attackEndCallback = callback;

    /// <summary>Lets what this character's swing struck be struck again by its next one.</summary>
    internal Action ForgetSwing => field ??= () => AttackComputerSystem.RemoveIgnore(Entity);

    public void ExcuteAttackIgnoreCallback()
    {
        var callback = attackEndCallback;
        attackEndCallback = null;
        callback?.Invoke();
    }

    /// <summary>Plays, pauses or hides one of the character's own attack effects.</summary>
    public virtual void OperateEfx(string efxName, TimelineType timelineType)
    {
        if (!m_attackEffectDict.TryGetValue(efxName, out var effect))
            return;

        if (timelineType is TimelineType.OnPause or TimelineType.OnResume)
        {
            foreach (var particles in effect.GetAllInChildren<ParticleEmitter>())
            {
                if (timelineType == TimelineType.OnPause)
                    particles.Pause();
                else
                    particles.Play();
            }

            return;
        }

        effect.Active = timelineType == TimelineType.OnTrigger;
        if (effect.Active && effect.Get<FrameAnimation>() is { } frames)
        {
            frames.StopCurAnim();
            frames.Play("attackEffect", null, true);
        }
    }
}
