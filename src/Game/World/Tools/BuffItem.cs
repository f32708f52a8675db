/*
 * Registers its entity with the scene manager on start, and shows the child named note while the
 * player is in contact; other colliders change nothing, and the note starts hidden.
 */
namespace Game.World.Tools;

/// <summary>A pick-up that gives the player a buff.</summary>
public class BuffItem : Component, IContactListener
{
    public int buffId;

    private Entity? note;

    public void ContactEntered(Collider other) => ShowNote(other, true);

    public void ContactExited(Collider other) => ShowNote(other, false);

    protected override void Created()
    {
        note = Entity.Find("note");
        note?.Active = false;
    }

    protected override void Started() => CoreRoot.sceneMgr.AddMainWeapon(Entity);

    private void ShowNote(Collider other, bool shown)
    {
        if (other.IsPlayer())
            note?.Active = shown;
    }
}
