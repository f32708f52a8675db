/*
 * Checks the weapon table against the player's skill sequence, the arms prefab and the weapon
 * pictures. Check loads these, collects the sequence's state names, then joins two lazy streams:
 * FaultsOf tests each row and is filed under the table, while MissingParts tests the sequence's
 * events against the prefab and is filed under the skill.
 */
namespace Game.Combat.Skills;

/// <summary>The content check's rule for the player's weapons: whatever a row or one of its blows names has to exist.</summary>
public sealed class WeaponTableRule : IContentRule
{
    private const string TablePath = "Data/MultiWeapon";
    private const string SkillPath = "Skill/Player/Arts";
    private const string ArmsPath = "Prefabs/Character/PlayerArms";

    private static readonly string[] IconPrefixes = ["icon_", "btn_weapon_", "name_weapon_en_"];

    public IEnumerable<(Location At, string Fault)> Check(ContentStore store)
    {
        // All four must load before anything can be compared; if one does not, this rule reports
        // nothing.
        if (store.FindYaml(TablePath) is not { } file || Assets.TryLoad<MultiWeapon>(TablePath) is not { } table
            || Assets.TryLoad<Entity>(SkillPath)?.Get<FSequence>() is not { } skill || Assets.TryLoad<Entity>(ArmsPath) is not { } arms)
        {
            return [];
        }

        var states = skill.Containers.SelectMany(container => container.Timelines).Select(state => state.StateName).ToHashSet();
        return table.multiWeaponList.SelectMany((row, index) => FaultsOf(row, index, states)).Select(fault => (file.At(), fault))
            .Concat(MissingParts(skill, arms).Select(part => (store.FindYaml(SkillPath)!.At(), $"{ArmsPath} has no \"{part}\"")));
    }

    private static IEnumerable<string> FaultsOf(WeaponParam row, int index, HashSet<string> states)
    {
        // The id has to equal the position in the list: a weapon with ID 4 in row 3 is a fault.
        if (row.ID != index)
            yield return $"weapon {row.ID} is in row {index}: ids run from 0 without gaps";
        foreach (var state in new[] { row.attackSkillName, row.focoEnergySkillName, row.rushAttackSkillName })
        {
            // An empty name means the weapon has no such attack, and is accepted.
            if (state.Length > 0 && !states.Contains(state))
                yield return $"weapon {row.ID}: {SkillPath} has no state \"{state}\"";
        }

        // Each weapon needs three pictures: an iconName of "axe" asks for icon_axe, btn_weapon_axe
        // and name_weapon_en_axe.
        foreach (var path in IconPrefixes.Select(prefix => $"Sprites/Weapon/{prefix}{row.iconName}"))
        {
            if (Assets.TryLoad<Sprite>(path) is null)
                yield return $"weapon {row.ID}: there is no picture \"{path}\"";
        }
    }

    /// <summary>
    /// Turns events into paths below the arms prefab and keeps those that Find cannot resolve.
    /// Shield events and effects not mounted on Self map to null and drop out at OfType; Distinct
    /// reports a part once, however many events use it.
    /// </summary>
    private static IEnumerable<string> MissingParts(FSequence skill, Entity arms) => skill.AllEvents
        .Select(each => each switch
        {
            FWeaponActiveEvent { m_isShield: false } raised => "AttackColliders/" + raised.weaponName,
            FPlayEfxEvent { m_mountType: FPlayEfxEvent.MountType.Self } shown => "AttackEffect/" + shown.m_efxName,
            _ => null,
        })
        .OfType<string>()
        .Distinct()
        .Where(path => arms.Find(path) is null);
}
