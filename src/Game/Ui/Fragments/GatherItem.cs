/*
 * Offers itself for pickup on its first Tick and shows its note while the player touches it. The
 * check of the collection waits for Tick because DropGather calls Init only once the object
 * exists; in Created the numbers could still be the template's.
 */
namespace Game.Ui.Fragments;

/// <summary>A story fragment lying in a level. One already collected is never offered again.</summary>
public class GatherItem : Component, IContactListener
{
    public int m_chaperId, m_paragraphId;
    [AssetPath("Sprites/Gather/")] public string m_iconName = "";

    private Entity? m_note;
    private SpriteRenderer? m_gatherSprite;
    private bool m_init;

    public void Init(int chapterId, int paragraphId) => (m_chaperId, m_paragraphId) = (chapterId, paragraphId);

    public void ContactEntered(Collider other) => ShowNote(other, true);

    public void ContactExited(Collider other) => ShowNote(other, false);

    protected override void Created()
    {
        m_note = Entity.Find("note");
        m_gatherSprite = Entity.Find("weapon")?.Get<SpriteRenderer>();
        m_note.SetShown(false);
    }

    protected override void Tick()
    {
        if (m_init)
            return;
        m_init = true;
        if (CoreRoot.gatherMgr.IsGainGather(m_chaperId, m_paragraphId))
        {
            // Returns before AddMainWeapon, so a collected fragment is not registered for pickup.
            Entity.Active = false;
            return;
        }

        CoreRoot.sceneMgr.AddMainWeapon(Entity);
        if (m_iconName != "" && ResourcesManager.Load<Sprite>($"Sprites/Gather/{m_iconName}") is { } icon)
            m_gatherSprite?.Sprite = icon;
    }

    private void ShowNote(Collider other, bool shown)
    {
        // Contacts of other bodies are ignored, so a monster walking off does not hide the
        // player's note.
        if (other.Entity.Tag == GlobalDef.Tag_Player)
            m_note.SetShown(shown);
    }
}
