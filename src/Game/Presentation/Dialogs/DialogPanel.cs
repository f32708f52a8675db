/*
 * Listens for showDialog and shows each announced line on the speaker's side, or switches itself
 * off when the line is null. A press either completes the typing or asks the manager for the next
 * line, which comes back through the same event. The playing flag tells these two cases apart.
 */
namespace Game.Presentation.Dialogs;

/// <summary>The simple dialog view that a scene may hold: a portrait and a name on either side, and the typed line.</summary>
public class DialogPanel : UIBaseOld
{
    public UiImage leftImage = null!;
    public UiImage rightImage = null!;
    public UiText leftName = null!;
    public UiText rightName = null!;
    public TrendsText trendsText = null!;
    public Entity? paopaoPrefab;

    private readonly SpeechBubble bubble = new();
    private bool playing;

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener<DialogContent?>(GlobalDef.showDialog, OnShowDialog);
        Entity.Active = false;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        EventMgr.RemoveListener(this);
    }

    protected override void Tick()
    {
        bubble.KeepUpright();
        if (!Runtime.Get<Devices>().AnyPressed)
            return;

        if (!playing)
        {
            CoreRoot.dialogMgr.GoNext();
        }
        else if (!CoreRoot.dialogMgr.IsCurDialogDataLocked())
        {
            playing = false;
            trendsText.Complete();
        }
    }

    private void OnShowDialog(string eventId, DialogContent? content)
    {
        // Comes before the null check, so that the last bubble also goes when the dialog ends.
        bubble.Hide();
        Entity.Active = content is not null;
        if (content is null)
            return;

        var onLeft = content.place == "left";
        // The side that is not speaking gets an empty id, which hides its name.
        ShowSpeaker(leftImage, leftName, onLeft ? content.charId : "");
        ShowSpeaker(rightImage, rightName, onLeft ? "" : content.charId);
        bubble.ShowOver(content.charObjectName, paopaoPrefab);
        // Set before Play, so that a callback arriving at once is not overwritten.
        playing = true;
        trendsText.m_Text = content.LocalText;
        trendsText.Play(() => playing = false);
    }

    private static void ShowSpeaker(UiImage portrait, UiText name, string charId)
    {
        portrait.Sprite = CoreRoot.dialogMgr.GetHeadIcon(charId);
        // Portrait and name are switched separately: a speaker with an empty resPath has no
        // sprite, yet the name still shows.
        portrait.Entity.Active = portrait.Sprite is not null;
        name.Text = CoreRoot.dialogMgr.GetDisplayName(charId) ?? "";
        name.Entity.Active = charId.Length > 0;
    }
}
