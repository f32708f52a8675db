namespace Game.Combat.Buffs.Data;

/// <summary>The definition of one buff id, shared by all its running instances.</summary>
public class BuffBase
{
    public required int buffID;
    public string name = "";

    /// <summary>Seconds of one run.</summary>
    public required double persistentTime;

    public required double callFrequency = 1;
    public required BuffOverlap buffOverlap;
    public required int maxLayerNum = 1;
    public required BuffCaculateType buffCaculateType;
    public BuffShutDownType buffShutDownType;
    public List<ImpactEffect> impactsList = [];
    public List<Effects> effectsList = [];

    public bool Has(ImpactEffectType type)
    {
        foreach (var impact in impactsList)
        {
            if (impact.impactEffectType == type)
                return true;
        }
        return false;
    }

    /// <summary>The first impact that carries an attribute.</summary>
    public ImpactEffect? Attribute(string attribute)
    {
        foreach (var impact in impactsList)
        {
            if (impact.buffType == BuffType.Status && impact.params_StrValue == attribute)
                return impact;
        }
        return null;
    }
}
