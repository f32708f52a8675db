namespace Game.Combat.Buffs;

/// <summary>Holds the buff definitions and applies them to objects.</summary>
public class BuffMgr : ManagerBase
{
    [AssetPath] private const string TablePath = "Data/Config/BuffData.json";

    public readonly List<BuffBase> buffBaseList = [];

    public static Task PrepareTable() => JsonTable.Prepare<BuffBase>(TablePath);

    public override void OnStart() => LoadBuffBase();

    /// <summary>Reads the table; it is the same for every scene, so only the first call does anything.</summary>
    public void LoadBuffBase()
    {
        if (buffBaseList.Count == 0)
            buffBaseList.AddRange(JsonTable.Rows<BuffBase>(TablePath));
    }

    /// <summary>
    /// Has the effects that buffs mount, and what their impacts make, such as a hidden boss's silhouette, read with the scene
    /// and their pictures made: buffs start mid-fight, when nothing should be read or drawn for the first time.
    /// </summary>
    public void Foresee()
    {
        LoadBuffBase();
        foreach (var definition in buffBaseList)
        {
            foreach (var effect in definition.effectsList)
            {
                if (effect.effectType == EffectType.Efx)
                    Stage.Foresee<Entity>(EffectMgr.Folder + effect.effectName);
            }
            foreach (var impact in definition.impactsList)
            {
                if (InterfaceFactory.ImpactClass(impact.impactEffectType) is { } type)
                    Stage.ForeseeNamedIn(type);
            }
        }
    }

    public BuffBase? getBuffBase(int buffID)
    {
        // A buff may be applied while the very first scene is still being created.
        LoadBuffBase();
        foreach (var definition in buffBaseList)
        {
            if (definition.buffID == buffID)
                return definition;
        }
        return null;
    }

    public void DoBuff(Entity master, int buffID)
    {
        if (getBuffBase(buffID) is not { } definition)
            return;
        var bearer = master.GetOrAdd<ActorBuff>();
        if (hasBuff(bearer, definition))
            return;

        var buff = BuffData.Create(definition);
        if (definition.buffOverlap == BuffOverlap.StackedLayer)
            buff.AddLayer();
        bearer.AddBuff(buff);

        // An impact may end the buff as it starts, by killing the bearer; the rest then never start.
        var run = buff.Run;
        for (var i = 0; i < definition.impactsList.Count && buff.Run == run; i++)
        {
            buff.impactEffectList.Add(InterfaceFactory.CreateImpact(definition.impactsList[i]));
            buff.impactEffectList[i].OnStart(bearer, definition.impactsList[i]);
        }
        for (var i = 0; i < definition.effectsList.Count && buff.Run == run; i++)
        {
            buff.effectList.Add(InterfaceFactory.CreateEffects(definition.effectsList[i]));
            buff.effectList[i].OnStart(bearer, definition.effectsList[i]);
        }
    }

    /// <summary>Whether the buff already runs on the bearer; if so, it is stacked as its definition says.</summary>
    public bool hasBuff(ActorBuff actorBuff, BuffBase buff)
    {
        if (actorBuff.GetBuff(buff.buffID) is not { } running)
            return false;
        if (buff.buffOverlap == BuffOverlap.StackedTime)
            running.curTime -= (float)buff.persistentTime;
        else if (buff.buffOverlap == BuffOverlap.StackedLayer)
            running.AddLayer();
        else if (buff.buffOverlap == BuffOverlap.ResetTime)
            running.ResetTime();
        return true;
    }
}
