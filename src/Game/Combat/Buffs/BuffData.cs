namespace Game.Combat.Buffs;

/// <summary>A buff running on one object. Instances are pooled.</summary>
public class BuffData
{
    private static readonly Stack<BuffData> poolCache = [];

    public readonly List<IImpactEffect> impactEffectList = [];
    public readonly List<IEffects> effectList = [];
    public BuffBase buffBase = null!;
    public Action? OnCallBack, OnStart;

    /// <summary>Seconds into the run; stacking time takes it below zero.</summary>
    public float curTime;

    public int buffDataID => buffBase.buffID;
    public List<ImpactEffect> impactEffectDataList => buffBase.impactsList;
    public List<Effects> effectDataList => buffBase.effectsList;
    public bool IsFinish { get; private set; }
    public int CurLayerNum { get; private set; }

    /// <summary>Changes when the instance ends, so a walk can tell that it is gone even if the pool has handed it out again.</summary>
    internal int Run { get; set; }

    public static BuffData Create() => Pop();

    public static BuffData Create(BuffBase definition, Action? callBack = null)
    {
        var buff = Pop();
        (buff.buffBase, buff.OnCallBack) = (definition, callBack);
        return buff;
    }

    public static BuffData Pop() => poolCache.TryPop(out var free) ? free : new();

    public static void Push(BuffData buff)
    {
        buff.impactEffectList.Clear();
        buff.effectList.Clear();
        poolCache.Push(buff);
    }

    public void Clear()
    {
        (curTime, CurLayerNum, IsFinish, OnCallBack, OnStart) = (0, 0, false, null, null);
        Push(this);
    }

    public void OnTick(float dt)
    {
        curTime += dt;
        if (curTime < buffBase.persistentTime)
            return;
        if (buffBase.buffCaculateType == BuffCaculateType.Loop)
        {
            ResetTime();
            return;
        }
        CallBack();
        IsFinish = true;
    }

    public void AddLayer() => CurLayerNum = Math.Min(CurLayerNum + 1, buffBase.maxLayerNum);

    /// <summary>Whether a layer is left.</summary>
    public bool RemoveLayer() => --CurLayerNum > 0;

    public void ResetTime() => curTime = 0;

    public void StartBuff() => OnStart?.Invoke();

    public void CallBack() => OnCallBack?.Invoke();

    /// <summary>Ends the impacts and then the effects: first to last when removed, last to first when the time ran out.</summary>
    public void CloseBuff(ActorBuff actorBuff)
    {
        for (var n = 0; n < impactEffectList.Count; n++)
            impactEffectList[Place(n, impactEffectList.Count)].OnEnd(actorBuff, impactEffectDataList[Place(n, impactEffectList.Count)]);
        for (var n = 0; n < effectList.Count; n++)
            effectList[Place(n, effectList.Count)].OnEnd(actorBuff, effectDataList[Place(n, effectList.Count)]);

        int Place(int n, int count) => IsFinish ? count - 1 - n : n;
    }
}
