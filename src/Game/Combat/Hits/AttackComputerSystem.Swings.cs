namespace Game.Combat.Hits;

// One swing hits each object once. A crowd swings and strikes all the time: each swinger's list, and the call that empties it
// as the swing ends, are kept for the next swing.
public static partial class AttackComputerSystem
{
    private static readonly Dictionary<Entity, List<Entity>> m_ignoreAttackDict = [];

    public static bool HasIgnore(Entity role, Entity item) => m_ignoreAttackDict.TryGetValue(role, out var struck) && struck.Contains(item);

    /// <summary>True when the item was added. A character whose attacks always damage never ignores anything.</summary>
    public static bool AddIgnoreList(CharacterActor role, Entity item)
    {
        if (role.attackAlwaysDamage || HasIgnore(role.Entity, item))
            return false;

        if (!m_ignoreAttackDict.TryGetValue(role.Entity, out var struck))
            m_ignoreAttackDict[role.Entity] = struck = [];
        struck.Add(item);
        return true;
    }

    /// <summary>Ignores the item until the character's attack ends.</summary>
    public static void AddIgnoreEvent(CharacterActor role, Entity item)
    {
        if (AddIgnoreList(role, item))
            role.AddAttackEvent(role.ForgetSwing);
    }

    public static void RemoveIgnore(Entity? role)
    {
        foreach (var (swinger, struck) in m_ignoreAttackDict)
        {
            if (!swinger.IsAlive())
                m_ignoreAttackDict.Remove(swinger);
            else if (swinger == role)
                struck.Clear();
        }
    }

    public static void Clear() => m_ignoreAttackDict.Clear();

    private static void IgnoreForThisSwing(CharacterActor role, Entity item)
    {
        if (role.GetCurrentActiveWeapon() != null)
            AddIgnoreEvent(role, item);
    }
}
