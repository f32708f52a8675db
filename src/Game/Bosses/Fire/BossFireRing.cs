namespace Game.Bosses.Fire;

/// <summary>A ring of fire that hunts the player on its own. Struck, it flies off, and costs its maker a life if it meets her.</summary>
public class BossFireRing : BossActor, IContactListener
{
    private const int SpinSkillId = 2;
    private const float BounceDistance = 4;

    public float randomRadius = 5;
    public float movePositionSpeed = 5;
    public float beHitSpeed = 20;

    /// <summary>A blow aimed within this many degrees of the boss sends the ring straight at her.</summary>
    public float offsetAngle = 15;

    /// <summary>Counts the rebounding rushes, so that one that was called off does not bounce.</summary>
    private int rushNumber;

    /// <summary>Struck and flying: harmless to the player.</summary>
    public bool isBeHiting { get; private set; }

    public Entity? FireOwner { get; set; }

    // A struck ring flies on even when a dialog ends; the end of its flight opens the tree.
    public override bool CheckBehaviorSuccess() => !isBeHiting && base.CheckBehaviorSuccess();

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (attackResult != AttackResult.OnBody || OtherParty(hitInfo) is not { } attacker)
            return;
        PlaySound(SceneSoundEvent.Play_Action_Bounce);
        Halt();
        isBeHiting = true;
        OpenBehaviorTree(false);
        OnLineMove(attacker, hitInfo.playerSkillId != SpinSkillId);
    }

    public override void SetMoveAbility(bool value) => m_aiPath?.CanMove = value;

    /// <summary>Rolls ahead until it meets a wall, then bounces off; the distance is not used.</summary>
    public override void RushForward(float speed, float distance)
    {
        SetState(CharacterState.Rush);
        var number = ++rushNumber;
        Roll(Entity.Up, float.MaxValue, slowing: false, (_, normal) =>
        {
            if (number != rushNumber)
                return;
            var away = normal == Vec3.Zero ? -Entity.Up : Entity.Up.Reflected(normal.Normalized);
            Roll(away.Normalized, BounceDistance, slowing: true, (_, _) => SetState(CharacterState.Idle));
        });

        void Roll(Vec3 direction, float length, bool slowing, MoveDelegate then)
        {
            if (Entity.ActiveInHierarchy)
                CharacterMove!.ReboundRushTo(direction, speed, LayerDef.staticSceneCheckLayer, CheckRadius, length, then, false, slowing);
        }
    }

    public override void RushEventEnd()
    {
        base.RushEventEnd();

        // The flight of a struck ring is no rush of its skill.
        if (!isBeHiting)
            CharacterMove?.StopRush();
    }

    public override void EnterDeadState()
    {
        OpenBehaviorTree(false);
        base.EnterDeadState();
        Clear();
    }

    /// <summary>Silences and stops the ring.</summary>
    public void Clear()
    {
        PlaySound(SceneSoundEvent.Stop_Monster);
        if (SoundTransform != null)
            SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Stop_Enemy_Boss2_Ring, SoundTransform);
        Halt();
        StopRoutines();
    }

    public void SetRingSoundValue(float speed) => SoundController.Instance.AudioSetParameterValue("BossFireRingSpeed", speed, Entity);

    // The story's sounds and the music are her business, not that of each ring.
    public override void OnAudioNotFirstDirectIn() { }

    public override void OnAudioNotFirstDirectOut() { }

    protected override void Created()
    {
        base.Created();
        IgnoreFire = true;
        CharacterMove?.StartRushAction += OnSpeedChanged;
        CharacterMove?.UpdateMoveAction += OnSpeedChanged;
    }

    protected override void Destroyed()
    {
        CharacterMove?.StartRushAction -= OnSpeedChanged;
        CharacterMove?.UpdateMoveAction -= OnSpeedChanged;
        base.Destroyed();
    }

    public void ContactEntered(Collider other)
    {
        if (isBeHiting && other.Entity == FireOwner)
        {
            CharacterMove?.StopRush();
            FireOwner.Get<BossFire>()?.RingAttack(Entity);
        }
        else if (!isBeHiting && other.Entity.Tag == "Player")
        {
            m_attackHitInfo.Refill(Entity, other.Entity, HitEffect.Damage);
            AttackComputerSystem.SimpleComputerAttack(m_attackHitInfo);
        }
    }

    private void OnSpeedChanged(float speed, Vec3 hitNormal) => SetRingSoundValue(speed);

    private void Halt()
    {
        rushNumber++;
        attackTrigger?.StopSkill();
        CharacterMove?.StopRush();
    }

    private void OnLineMove(Entity attacker, bool helpAim)
    {
        var direction = (Entity.Position - attacker.Position).XY.Normalized;
        if (direction == Vec2.Zero)
            direction = attacker.Up;
        if (helpAim && FireOwner.IsAlive() && (FireOwner.Position - attacker.Position).XY.Normalized is var toBoss &&
            Vec2.Angle(direction, toBoss) <= offsetAngle)
        {
            direction = toBoss;
        }

        SetRingSoundValue(beHitSpeed);
        Rush(float.MaxValue, direction, beHitSpeed, LayerDef.staticSceneCheckLayer, CheckRadius, (_, _) =>
        {
            isBeHiting = false;
            OpenBehaviorTree(true);
        });
    }
}
