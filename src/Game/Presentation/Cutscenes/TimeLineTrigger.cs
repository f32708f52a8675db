namespace Game.Presentation.Cutscenes;

/// <summary>Plays a timeline when the player walks into an area.</summary>
public class TimeLineTrigger : Component, IContactListener
{
    public Timeline? director;

    /// <summary>Fires only once.</summary>
    public bool disableSelf;

    public void ContactEntered(Collider other)
    {
        if (other.Entity.Tag != GlobalDef.Tag_Player)
            return;

        director?.Play();
        if (disableSelf)
            Entity.Active = false;
    }
}
