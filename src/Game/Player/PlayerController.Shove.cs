/*
 * Looks, on frames when the player may act, for a character within reach of a rush, a skill rush
 * or a ride, and hits it, pushes it, or both. OnUpdate calls ProcessPlayerOverlap, which chooses
 * by the weapon's rush type. Strike sends a hit described in the shared m_attackHitInfo, while
 * Shove moves whichever of the two has room.
 */
namespace Game.Player;

// Pushing through characters while rushing or riding.
public sealed partial class PlayerController
{
    private const int RushSkillId = 1;

    // A character nearer than this to the line of a rush is pushed straight ahead instead of aside.
    private const float RushLineWidth = 0.1f;

    public void ProcessPlayerOverlap()
    {
        if (GameMgr.PlayMode == GamePlayMode.Shadow || !(IsRushing || m_skillRush || isRidingHorse))
            return;
        if (GlobalFunctions.OverlapCircle(Entity, Entity.Position, CheckRadius, LayerDef.characterCheckLayer) is not { } other)
            return;

        if (IsRushing && CurWeapon.rushType == RushType.Rush_Hurt)
        {
            Strike(other, HitEffect.Damage, RushSkillId);
            return;
        }

        if (IsRushing && CurWeapon.rushType == RushType.Rush_Stone)
        {
            Strike(other, HitEffect.Buff(BuffDef.StunBuffId), RushSkillId);
            Log.Info("撞晕敌人");
        }

        // A Rush_Stone hit falls through to here, so its target gets the stun buff and the push.
        // An entity without a CharacterActor passes this test too.
        if (other.Get<CharacterActor>() is not { canShove: false })
            Shove(other);
    }

    private void Shove(Entity other)
    {
        var back = (Entity.Position - other.Position).WithZ(0);
        // The dot product is the sideways offset: with Right (1, 0) and back (-0.05, -1) it is
        // -0.05, inside 0.1, so the push goes straight ahead.
        if (!isRidingHorse && IsRushing && MathF.Abs(Vec3.Dot(back, Entity.Right)) < RushLineWidth)
        {
            EventMgr.TriggerEvent(GlobalDef.PushState, other);
            back = -Facing;
        }

        back = back.Normalized;
        var distance = GetRushSpeed() * GetDeltaTime();
        // The other is pushed along -back; if scenery stops it, the player gives way by the same
        // step, and with both blocked neither moves.
        if (IsWayClear(other.Position, -back, distance, LayerDef.staticSceneCheckLayer))
            other.Position -= back * distance;
        else if (IsWayClear(Entity.Position, back, distance, LayerDef.staticSceneCheckLayer))
            Entity.Position += back * distance;
    }

    private bool IsWayClear(Vec3 from, Vec3 direction, float distance, int layers) =>
        GlobalFunctions.RaycastCircleCast(Entity, from, CheckRadius, direction, distance, layers) == null;

    /// <summary>A hit that can be neither parried nor blocked.</summary>
    private void Strike(Entity target, HitEffect effect, int skillId = 0) =>
        AttackComputerSystem.SimpleComputerAttack(DescribeHit(target, effect, skillId));

    private HitInfo DescribeHit(Entity target, HitEffect effect, int skillId = 0)
    {
        m_attackHitInfo.Refill(Entity, target, effect);
        m_attackHitInfo.playerSkillId = skillId;
        m_attackHitInfo.flyDir = (target.Position - Entity.Position).WithZ(0);
        return m_attackHitInfo;
    }
}
