namespace Game.Ui.Reminders;

/// <summary>The two looks of an off-screen arrow: one for enemies, one for friends.</summary>
public class ReminderType : Component
{
    public Entity normalArrow = null!, personalArrow = null!;

    public void ShowArrow(bool isPersonal, bool isCompanion)
    {
        personalArrow.Active = isPersonal || isCompanion;
        normalArrow.Active = !personalArrow.Active;
    }
}
