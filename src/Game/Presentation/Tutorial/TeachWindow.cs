namespace Game.Presentation.Tutorial;

/// <summary>Shows one tutorial card over the paused game.</summary>
public class TeachWindow : UIWindowBase
{
    private const float FadeTime = 0.5f;

    public UiImage m_teachImg = null!;
    public UiText m_teachTxt = null!;

    public override void OnOpen(object?[] args)
    {
        AddOnClickListener("okBtn", _ => CloseWindow());
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
        if (args is [TeachItemData item, ..])
            ShowUIData(item);
        Fade(0, 1);
    }

    public override void OnClose()
    {
        EventMgr.RemoveListener(this);
        Fade(1, 0);
    }

    public void CloseWindow()
    {
        UIManager.CloseUIWindow(this);
        EventMgr.TriggerEvent(GlobalDef.exitTeachAnim);
    }

    private void ShowUIData(TeachItemData item)
    {
        m_teachImg.Sprite = ResourcesManager.Load<Sprite>(TeachItemData.PictureFolder + item.imgPath);
        m_teachTxt.Text = CoreRoot.gameTextMgr.GetText(item.describeTxt) is { Length: > 0 } text ? text : item.describeTxt;
    }

    // The card's one button answers the confirm and back keys too, as a window without a touch screen must.
    private void OperateChange(string eventName, OperateSource source, string code)
    {
        if (code is OperateCode.Confirm or OperateCode.Back)
            CloseWindow();
    }

    private void Fade(float from, float to)
    {
        var group = Entity.GetOrAdd<UiGroup>();
        group.KillTweens();
        group.Alpha = from;
        // On real time: the card shows over the paused game.
        Tweens.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, FadeTime).Unscaled();
    }
}
