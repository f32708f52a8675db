namespace Game.Bosses.Records;

/// <summary>The bosses of one round of a <see cref="MultiBoss"/> fight.</summary>
public class BossGroup
{
    public List<BossActor> bossList = [];
}
