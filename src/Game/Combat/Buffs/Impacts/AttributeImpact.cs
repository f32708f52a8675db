/*
 * Impacts marked Once change a value as the buff starts, while those marked Update feed only the
 * fire value, in proportion to the step's length.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>Changes the fire value or the endless run. Speed and mass attributes are applied where they are read.</summary>
public sealed class AttributeImpact : IImpactEffect
{
    private const string Fire = "FireValue";

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        if (impactEffect.effectUpdateType != EffectUpdateType.Once)
            return;
        // Drops the fraction and reads neither formula nor sign: 2.9 with "-" counts as 2.
        var amount = (int)impactEffect.params_NumValue;
        switch (impactEffect.params_StrValue)
        {
            case Fire when actorBuff.CharacterActor is { } character && (!character.IgnoreFire || character.m_beFire):
                // The buff is already listed by now, but the first one with the attribute decides:
                // 40 with "*" and 0.5 gives 60.
                character.SetFireValue((int)actorBuff.SetAttributeNum(Fire, character.FireValue));
                break;
            case "RemainingTime":
                EndlessMgr.Instance.AddRemainingTime(amount);
                break;
            case "EndlessScore":
                EndlessMgr.Instance.EndlessScore += amount;
                break;
            case "endlessTime":
                EndlessMgr.Instance.SetCurTime(amount);
                break;
        }
    }

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        // The number is a rate per second: 10 with "-" passes -0.2 for a step of 0.02.
        if (impactEffect is { effectUpdateType: EffectUpdateType.Update, params_StrValue: Fire })
            actorBuff.CharacterActor?.AddFireValue(actorBuff.GetAttributeNum(Fire) * dt);
        return true;
    }
}
