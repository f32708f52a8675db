namespace Game.Combat.Buffs;

/// <summary>The buffs running on one object, in the order they were applied. Their time passes with the fixed steps.</summary>
public partial class ActorBuff : Component
{
    public readonly List<BuffData> buffs = [];

    /// <summary>The nets stuck on the character; they and the player keep this list.</summary>
    public readonly List<StuckNet> buffNetList = [];

    private readonly List<(BuffData Buff, int Run)> walk = [];

    /// <summary>
    /// Without a buff there is nothing to step, and a crowd's worth of empty ones would each cost a fixed step a cache miss. It
    /// dozes exactly while it holds none, which the questions about its buffs answer from.
    /// </summary>
    public ActorBuff() => Dozing = true;

    /// <summary>Null on an object that is no character.</summary>
    public CharacterActor? CharacterActor => field ??= Get<CharacterActor>();

    public void DoBuff(int buffID) => CoreRoot.buffMgr.DoBuff(Entity, buffID);

    public void DoBuff(BuffDef buff) => DoBuff((int)buff);

    public void AddBuff(BuffData buff)
    {
        if (buffs.Contains(buff))
            return;
        buffs.Add(buff);
        Dozing = false;
        CharacterActor?.HoldsBuffs = true;
        buff.StartBuff();
    }

    public void RemoveBuff(BuffDef buff) => RemoveBuff((int)buff);

    public void RemoveBuff(int buffID) => RemoveBuff(GetBuff(buffID));

    public void RemoveBuff(BuffData? buff)
    {
        if (buff == null || !buffs.Remove(buff))
            return;
        Dozing = buffs.Count == 0;
        CharacterActor?.HoldsBuffs = !Dozing;
        buff.Run++;
        buff.CloseBuff(this);
        buff.Clear();
    }

    /// <summary>Last applied first. Buffs that these apply as they end stay.</summary>
    public void RemoveAllBuff()
    {
        if (buffs.Count == 0)
            return;
        foreach (var (buff, run) in buffs.Select(buff => (buff, buff.Run)).Reverse().ToList())
        {
            if (buff.Run == run)
                RemoveBuff(buff);
        }
    }

    protected override void FixedTick()
    {
        // Impacts add and remove buffs, so the walk goes over a copy and skips those that have gone.
        walk.Clear();
        foreach (var buff in buffs)
            walk.Add((buff, buff.Run));
        for (var i = walk.Count - 1; i >= 0; i--)
        {
            var (buff, run) = walk[i];
            if (buff.Run == run && !Step(buff, run) && buff.Run == run)
                RemoveBuff(buff);
        }
    }

    /// <summary>Whether the buff goes on. One whose time ran out goes back to the pool too; its run tells holders it is gone.</summary>
    private bool Step(BuffData buff, int run)
    {
        buff.OnTick(Clock.FixedDelta);
        if (buff.IsFinish)
            return false;

        var goesOn = true;
        for (var i = buff.impactEffectList.Count - 1; i >= 0 && buff.Run == run; i--)
            goesOn &= buff.impactEffectList[i].Excute(Clock.FixedDelta, this, buff.impactEffectDataList[i]);
        for (var i = buff.effectList.Count - 1; i >= 0 && buff.Run == run; i--)
            buff.effectList[i].Excute(Clock.FixedDelta, this, buff.effectDataList[i]);
        return goesOn;
    }
}
