namespace Game.Combat.Events.Weapons;

/// <summary>Raises (or lowers) a weapon or the shield for its span.</summary>
public class FWeaponActiveEvent : FEvent
{
    /// <summary>Which of the owner's hit boxes; empty for a character that has only one.</summary>
    public string weaponName = "";
    public bool m_firstActive = true;
    public bool m_isShield;

    protected override void OnTrigger(float timeSinceTrigger) => Switch(m_firstActive);

    protected override void OnFinish() => Switch(!m_firstActive);

    protected override void OnStop() => Switch(!m_firstActive);

    private void Switch(bool active)
    {
        if (Owner.Get<CharacterActor>() is not { } character)
            return;

        if (m_isShield)
            character.ShieldActive(active);
        else if (weaponName.Length > 0)
            character.WeaponActive(active, weaponName);
        else
            character.WeaponActive(active);
    }
}
