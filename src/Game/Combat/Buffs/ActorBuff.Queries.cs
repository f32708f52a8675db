namespace Game.Combat.Buffs;

public partial class ActorBuff
{
    public static float ComputerOperate(ImpactEffect impact, float initValue) =>
        ComputerOperate(impact.params_Formula, impact.params_sign, impact.params_NumValue, initValue);

    public static float ComputerOperate(string? operateStr, int sign, double num, float initValue)
    {
        var operand = sign != 0 ? -num : num;
        return (float)(operateStr switch
        {
            "*" => initValue * operand,
            "+" => initValue + operand,
            "-" => initValue - operand,
            "/" when num != 0 => initValue / operand,
            _ => 0,
        });
    }

    public BuffData? GetBuff(int buffID)
    {
        // Most characters hold none, and asking the component alone spares a crowd's questions a read of each list.
        if (Dozing)
            return null;
        foreach (var buff in buffs)
        {
            if (buff.buffDataID == buffID)
                return buff;
        }
        return null;
    }

    public bool HasBuff(int buffID) => GetBuff(buffID) != null;

    public bool HasBuff(BuffDef buff) => HasBuff((int)buff);

    public bool HasAnyBuff() => !Dozing;

    public bool HasStatusEffect(ImpactEffectType type) => HasAnyStatusEffect(type);

    public bool HasAnyStatusEffect(params ReadOnlySpan<ImpactEffectType> types)
    {
        foreach (var buff in buffs)
        {
            foreach (var type in types)
            {
                if (buff.buffBase.Has(type))
                    return true;
            }
        }
        return false;
    }

    public bool HasAnyStunEffect() => HasAnyStatusEffect(ImpactEffectType.OutControl, ImpactEffectType.BombStun);

    public bool HasAnyRootEffect() => HasAnyStunEffect() || HasStatusEffect(ImpactEffectType.ForbidMove);

    public bool HasAnyAvoidAttackEffect() => HasAnyStatusEffect(ImpactEffectType.Invisible, ImpactEffectType.Invincible);

    /// <summary>The number of a running buff's first impact; 0 without one.</summary>
    public float GetParamNum(BuffDef buff) =>
        GetBuff((int)buff)?.impactEffectDataList is [var first, ..] ? (float)first.params_NumValue : 0;

    public int GetLayer(BuffDef buff, ImpactEffectType type) => Layered(buff, type)?.CurLayerNum ?? 0;

    /// <summary>Takes a layer off and says whether one is left. The buff runs on either way.</summary>
    public bool RemoveLayer(BuffDef buff, ImpactEffectType type) => Layered(buff, type)?.RemoveLayer() ?? false;

    /// <summary>One buff's value of an attribute; 0 when it does not run or has none.</summary>
    public float GetEffectAttributeNum(BuffDef buff, string name) => Signed(AttributeOf(GetBuff((int)buff), name));

    /// <summary>The value of an attribute in the first buff that has it; 0 when none does.</summary>
    public float GetAttributeNum(string name) => Signed(FirstAttribute(name));

    /// <summary>
    /// A base value as changed by the first buff that has the attribute; "*" and "/" count in shares, so 0.5 is half as much again.
    /// </summary>
    public float SetAttributeNum(string name, float baseValue) => FirstAttribute(name) is not var (impact, amount)
        ? baseValue
        : (float)(impact.params_Formula switch
        {
            "*" => baseValue * (amount + 1),
            "/" when impact.params_NumValue != 0 => baseValue / (amount + 1),
            "-" => baseValue - amount,
            _ => baseValue + amount,
        });

    private static float Signed((ImpactEffect Impact, double Amount)? attribute) =>
        attribute is var (impact, amount) ? (float)(impact.params_Formula == "-" ? -amount : amount) : 0;

    private static (ImpactEffect Impact, double Amount)? AttributeOf(BuffData? buff, string name)
    {
        if (buff?.buffBase.Attribute(name) is not { } impact)
            return null;
        var layers = buff.buffBase.buffOverlap == BuffOverlap.StackedLayer ? buff.CurLayerNum : 1;
        return (impact, impact.params_NumValue * (impact.params_sign > 0 ? -layers : layers));
    }

    private (ImpactEffect Impact, double Amount)? FirstAttribute(string name)
    {
        if (Dozing)
            return null;
        foreach (var buff in buffs)
        {
            if (AttributeOf(buff, name) is { } attribute)
                return attribute;
        }
        return null;
    }

    private BuffData? Layered(BuffDef buff, ImpactEffectType type) =>
        GetBuff((int)buff) is { } found && found.buffBase.Has(type) ? found : null;
}
