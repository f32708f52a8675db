namespace Game.Presentation.Tutorial;

/// <summary>Picks the "Mobile" variant of a hint, as the windows do.</summary>
public class VersionTeach : Component
{
    protected override void Created()
    {
        Entity.Find("PC")?.Active = false;
        Entity.Find("Mobile")?.Active = true;
    }
}
