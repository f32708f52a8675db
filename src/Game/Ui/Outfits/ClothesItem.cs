/*
 * Shows one outfit, or the closed slot, as a picture with a label and a selection mark. A click
 * changes nothing here: it raises SelectClothes with the slot's key, and ClothesWindow answers by
 * calling Select or UnSelect on its slots.
 */
namespace Game.Ui.Outfits;

/// <summary>One slot of the outfit window.</summary>
public class ClothesItem : Component
{
    /// <summary>Holds a label for each outfit, named by its key.</summary>
    public Entity channelParent = null!;

    public Entity selectObj = null!, closedText = null!, selectBtn = null!;
    public UiImage role = null!;

    private string _channelId = "";

    public void OnInit(string key, bool chosen, bool selectable)
    {
        _channelId = key;
        selectBtn.Active = selectable;
        // The closed slot shows its text in place of a picture.
        closedText.Active = key == ClothesWindow.ClosedSlot;
        role.SetShown(!closedText.Active);
        role.Sprite = CoreRoot.gameMgr.GetClothUISprite(key);
        Mark(chosen);
        channelParent.Find(key).SetShown(true);
    }

    public void OnSelect() => EventMgr.TriggerEvent(GlobalDef.SelectClothes, _channelId);

    public void Select() => Mark(true);

    public void UnSelect() => Mark(false);

    private void Mark(bool chosen) => (selectObj.Active, role.Color) = (chosen, Color.White.WithAlpha(chosen ? 1 : 0.3f));
}
