/*
 * Carries out one-off gifts and strikes, plus a score payout that watches its layers. The first
 * three impacts act only in OnStart and keep no state; the weapon and shadow ones do nothing
 * unless the bearer is a PlayerController. BenefitImpact instead compares the layer count with its
 * own record at every step.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>Puts the buff that its number names on every monster of the endless run.</summary>
public sealed class AllEnemyStunImpact : IImpactEffect
{
    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        // Loops over a copy, so a buff that alters the enemy list as it starts cannot break the
        // loop.
        foreach (var monster in CoreRoot.enemyMgr.EndlessSceneEnemyList.ToArray().Where(monster => monster.IsAlive()))
            monster.ActorBuff.DoBuff((int)impactEffect.params_NumValue);
    }
}

public sealed class GainWeaponImpact : IImpactEffect
{
    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) =>
        (actorBuff.CharacterActor as PlayerController)?.Get<WeaponController>()?.AddWeapon((int)impactEffect.params_NumValue);
}

public sealed class FullShadowImpact : IImpactEffect
{
    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) =>
        (actorBuff.CharacterActor as PlayerController)?.ModifyShadowValue(100);
}

/// <summary>Each new layer pays the present benefit once.</summary>
public sealed class BenefitImpact : IImpactEffect
{
    private int curLayer;

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        var layers = actorBuff.GetLayer(BuffDef.Benefit, ImpactEffectType.Benefit);
        if (layers > curLayer)
            EndlessMgr.Instance.EndlessScore += (int)actorBuff.GetEffectAttributeNum(BuffDef.Benefit, "benefit");
        // Holds the highest count seen, so a layer lost and regained pays nothing: counts of 2, 1,
        // 2 pay only at the first 2.
        curLayer = Math.Max(curLayer, layers);
        return true;
    }
}
