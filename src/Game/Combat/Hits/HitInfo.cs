namespace Game.Combat.Hits;

/// <summary>One hit. Each attacker refills a record of its own, so a receiver that wants to keep it must copy it.</summary>
public sealed class HitInfo
{
    /// <summary>On whose behalf the hit is made, when that is not the attacker itself.</summary>
    public Entity? attackCaster;
    public Entity? goAttacker;
    public Entity? goBeHit;

    /// <summary>The side a flying weapon works for.</summary>
    public string? remoteAttackerTag;
    public GlobalDef.AttackType attackType;

    /// <summary>0 for a plain blow, 1 for a rush that hits on contact, 2 for a spinning blade.</summary>
    public int playerSkillId;
    public bool carryFireAttribute;
    public Vec3 flyDir;
    public HitEffect hitEffect;

    /// <summary>The skill id, the direction and the effect keep their values.</summary>
    public void Clear() => ResetValue(null, null, null, null, GlobalDef.AttackType.Melee, playerSkillId, false, flyDir, hitEffect);

    /// <summary>Clears the record and fills in what every hit needs.</summary>
    public HitInfo Refill(Entity? attacker, Entity? target, HitEffect effect)
    {
        Clear();
        goAttacker = attacker;
        goBeHit = target;
        hitEffect = effect;
        return this;
    }

    /// <summary>Copies this record into another.</summary>
    public void CloneValue(HitInfo target) => target.ResetValue(
        attackCaster, goAttacker, goBeHit, remoteAttackerTag, attackType, playerSkillId, carryFireAttribute, flyDir, hitEffect);

    public void ResetValue(
        Entity? caster, Entity? attacker, Entity? target, string? remoteTag, GlobalDef.AttackType type, int skillId, bool carryFire,
        Vec3 direction, HitEffect effect)
    {
        attackCaster = caster;
        goAttacker = attacker;
        goBeHit = target;
        remoteAttackerTag = remoteTag;
        attackType = type;
        playerSkillId = skillId;
        carryFireAttribute = carryFire;
        flyDir = direction;
        hitEffect = effect;
    }

    /// <summary>The attacker, or the target when the attacker is <paramref name="self"/>.</summary>
    public Entity? OtherThan(Entity self) => (goAttacker == self ? goBeHit : goAttacker).OrNull();
}
