namespace Game.Framework.Windows.Effects;

/// <summary>
/// Makes the links in a label clickable. Each link gets a button of its own over its letters, named after it, so that the menu
/// pointer of keys and pads can stand on it as on any other control.
/// </summary>
public sealed class RichTextLink : Component, IPointerTarget
{
    [AssetPath] private const string ButtonTemplate = "Ui/LinkButton";

    public bool isHoveringObject;

    private readonly List<UiButton> buttons = [];
    private UiText? text;
    private Action<string>? m_linkCallBack;
    private (string Text, Rect Rect) placedFor;

    /// <summary>The buttons of the links, in the order of the text.</summary>
    public IReadOnlyList<UiButton> LinkButtons => buttons;

    public void Show(Action<string>? callBack)
    {
        (text, m_linkCallBack) = (Get<UiText>(), callBack);
        PlaceButtons();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (text?.LinkAt(pointer.Position) is { Length: > 0 } id)
            m_linkCallBack?.Invoke(id);
    }

    /// <summary>The text may be laid out anew, as its box fits it, after it was set.</summary>
    protected override void LateTick()
    {
        if (text != null && (text.Text, text.UiRect.Rect) != placedFor)
            PlaceButtons();
    }

    private void PlaceButtons()
    {
        if (text == null)
            return;

        placedFor = (text.Text, text.UiRect.Rect);
        var links = m_linkCallBack == null ? [] : text.Links();
        while (buttons.Count < links.Count)
            buttons.Add(MakeButton());
        var middle = text.UiRect.Rect.Center;
        foreach (var (i, button) in buttons.Index())
        {
            button.Entity.Active = i < links.Count;
            if (i >= links.Count)
                continue;
            var (link, box) = links[i];
            button.Entity.Name = link;
            button.UiRect.AnchoredPosition = box.Center - middle;
            button.UiRect.SizeDelta = box.Size + new Vec2(8, 4);
        }
    }

    private UiButton MakeButton()
    {
        var made = GlobalFunctions.CreateGameObject(ButtonTemplate)
            ?? throw new InvalidOperationException($"There is no template {ButtonTemplate}.");
        made.SetParent(Entity, keepWorldPose: false);
        var button = made.Get<UiButton>()!;
        button.Clicked.Listen(() => m_linkCallBack?.Invoke(button.Entity.Name));
        return button;
    }
}
