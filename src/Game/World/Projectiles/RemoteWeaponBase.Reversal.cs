/*
 * Handles a blade striking a flying weapon, which may shake, be pushed aside, or turn round and
 * change sides. Reverse works in a fixed order: the visible reaction, the checks of
 * canAttackReverse and EnableWork, the new owner and side, the new direction, and last
 * EnterReverseState, which rearms the collider and turns the mover. When the reaction is a push,
 * Reverse ends there and the weapon keeps its side. Shake and Repulse are routines that advance
 * once a frame.
 */
namespace Game.World.Projectiles;

/// <summary>How a flying weapon shows that a blade has struck it.</summary>
public enum BehitEffectType
{
    Shake,
    Repulse,
}

public partial class RemoteWeaponBase
{
    /// <summary>A striker who faces roughly back along the flight returns the weapon exactly.</summary>
    public bool openReverseHelpAngle = true;

    /// <summary>Degrees of random spread, either way, after being struck back.</summary>
    public float offestAngle;

    public bool canAttackReverse = true;
    public bool CanAttackEffect;
    public BehitEffectType behitEffectType;
    public bool canIronShieldReverse = true;

    [AssetPath("Efx/")] private const string BlockEffect = "VFX_monster_hit_block";
    private const int SpinningBladeSkill = 2;
    private const float HelpAngle = 15;
    private const float ShakeLegTime = 0.1f;
    private const float RepulseTime = 0.2f;
    private const float RepulseDistance = 2;

    private Vec3 m_localEulerAngles;
    private Routine? repulse;

    public bool CanAttackReverse => canAttackReverse;
    public bool CanIronShieldReverse => canIronShieldReverse;

    /// <summary>A blade has struck the weapon.</summary>
    public virtual void Reverse(HitInfo? hitInfo)
    {
        if (hitInfo?.goAttacker.OrNull() is not { } attacker)
            return;

        if (CanAttackEffect && m_spriteRenderer != null)
        {
            var toAttacker = (attacker.Position - Entity.Position).XY.Normalized;
            Entity.Sound(SceneSoundEvent.Play_Action_Bounce);
            if (behitEffectType == BehitEffectType.Repulse)
            {
                PlayRepluse(-toAttacker);
                return;
            }
            StartRoutine(Shake(m_spriteRenderer.Entity, Vec2.SignedAngle(toAttacker, Entity.Up) > 0 ? 1 : -1));
        }

        if (!canAttackReverse || !EnableWork)
            return;

        // Without this a tracking mover would still hold the target it had before the strike.
        if (m_itemMove is { moveType: RemoteMoveType.TrackingRemoteMove })
            m_itemMove.RemoteMoveParam.targetTrans = null;
        // With CanAttackEffect set, the sound belongs to the reaction above, and this check keeps
        // it from playing twice.
        if (!CanAttackEffect)
            Entity.Sound(SceneSoundEvent.Play_Action_Bounce);
        // Owner is set directly because SetOwner would also overwrite InitOwnerTag, which must
        // survive a strike.
        Owner = attacker;
        ChangeSides(hitInfo);
        EnableTrail(Owner);

        var (back, aim) = (-Entity.Up.XY, Striker(hitInfo).Up.XY);
        // With the help angle open and a flight due right, a striker facing 10 degrees off left
        // sends the weapon exactly left, since 10 < 15; at 20 degrees the weapon takes the
        // striker's own facing. The spinning blade skill returns it straight whatever the angle.
        var straightBack = hitInfo.playerSkillId == SpinningBladeSkill || (openReverseHelpAngle && Vec2.Angle(back, aim) < HelpAngle);
        Entity.Up = (straightBack ? back : aim).Rotated(Rng.Range(-offestAngle, offestAngle));
        EnterReverseState(Entity.Up.Normalized);
        Entity.Effect(BlockEffect);
    }

    public virtual void EnterReverseState(Vec3 dir)
    {
        RestartCollider();
        m_itemMove?.Reverse(dir);
    }

    /// <summary>Pushes the weapon aside, its flight paused meanwhile.</summary>
    public void PlayRepluse(Vec3 dir)
    {
        repulse?.Stop();
        repulse = StartRoutine(Repulse(dir.XY.Normalized));
    }

    /// <summary>The character whose blade it was, whichever of the two touched the other.</summary>
    protected static Entity Striker(HitInfo hitInfo) =>
        hitInfo.goAttacker!.Layer == LayerDef.characterLayer ? hitInfo.goAttacker : hitInfo.goBeHit ?? hitInfo.goAttacker;

    protected void ChangeSides(HitInfo hitInfo)
    {
        // The new side comes from the hit, not from the new owner's tag.
        attackerTag = hitInfo.remoteAttackerTag ?? "";
        if (hitInfo.carryFireAttribute)
            AddFireAttribute();
    }

    private IEnumerator<Wait> Shake(Entity picture, int sense)
    {
        var rest = m_localEulerAngles;
        // Three legs of 0.1 seconds each. With a rest angle of 0 and a sense of 1 the picture
        // turns 0, 15, -5, 0, so it ends where it began.
        Vec3[] poses = [rest, new(0, 0, rest.Z + 15 * sense), new(0, 0, rest.Z - 5 * sense), rest];
        for (var leg = 1; leg < poses.Length; leg++)
        {
            for (var time = 0f; time < ShakeLegTime;)
            {
                time += Clock.Delta;
                picture.LocalRotation = Quat.FromEuler(Vec3.Lerp(poses[leg - 1], poses[leg], time / ShakeLegTime));
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> Repulse(Vec2 direction)
    {
        var start = Entity.Position;
        m_itemMove?.EnableMove = false;
        for (var time = 0f; time < RepulseTime;)
        {
            time += Clock.Delta;
            var next = Vec3.Lerp(start, start + direction * RepulseDistance, time / RepulseTime);
            // Tests the step before taking it, so a push ends short of an obstacle and may cover
            // less than RepulseDistance.
            if (Entity.LinecastTransform(Entity.Position, next, LayerDef.fixSceneCheckLayer) != null)
                break;
            Entity.Position = next;
            yield return Wait.NextFrame;
        }
        // Reached after a blocked push as well as a full one. If PlayRepluse stops this routine
        // midway, the routine it starts next takes over the duty of switching the mover back on.
        m_itemMove?.EnableMove = true;
    }
}
