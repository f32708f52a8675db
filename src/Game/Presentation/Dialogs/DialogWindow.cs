namespace Game.Presentation.Dialogs;

/// <summary>Shows the running dialog. It stays open through a scene, and is visible only while there are lines.</summary>
public partial class DialogWindow : UIWindowBase
{
    private const float FadeTime = 0.5f;
    private const float FadeOutTime = 1;

    // Where the text box ends on the right, by what stands beside it, and at the top, by language.
    private const float InsetWithoutPortrait = -115;
    private const float InsetBesidePortrait = -650;
    private const float InsetBesideMentor = -750;
    private const float TextTopChinese = 200;
    private const float TextTopEnglish = 218;

    private static bool firstTimeShowWnd = true;

    public UiText charName = null!;
    public UiText charName_en = null!;
    public UiText contentText = null!;
    public TrendsText trendsText = null!;
    public UiImage bgImage = null!;
    public UiImage nameImage = null!;
    public UiImage nameEnImage = null!;

    /// <summary>Says how to go on, with the first line that anyone speaks.</summary>
    public Entity? _Tip;

    /// <summary>The template of the speech bubble.</summary>
    public Entity? paopaoPrefab;

    private readonly SpeechBubble bubble = new();
    private bool playing;
    private float autoPlayDelay;
    private bool _dialogEnd = true;

    private static DialogMgr Dialogs => CoreRoot.dialogMgr;

    public static string getVerticalString(string text) => string.Join('\n', text.EnumerateRunes());

    public override void OnOpen(object?[] args)
    {
        EventMgr.AddListener<DialogContent?>(GlobalDef.showDialog, OnShowDialog);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
        EventMgr.AddListener<bool>(GlobalDef.dialogStartEnd, OnDialogStartEnd);
        _dialogEnd = true;
        Hide();
    }

    public override void OnClose() => EventMgr.RemoveListener(this);

    public string GetTipText() => CoreRoot.gameTextMgr.GetText("UI_Dialog_TapScreen");

    protected override void LateTick() => bubble.KeepUpright();

    private void OnShowDialog(string eventId, DialogContent? content)
    {
        StopRoutines();
        if (content is null)
        {
            OnDialogEnd();
            return;
        }

        var isFirstShow = _dialogEnd;
        if (isFirstShow)
            OnFirstInitDialog();

        ShowSpeaker(content, isFirstShow);
        bubble.ShowOver(content.charObjectName, paopaoPrefab);
        Show();
        playing = true;
        autoPlayDelay = ParseTool.GetFloat(content.autoPlayDelay);
        trendsText.m_Text = content.LocalText;
        trendsText.Play(OnLineTyped);
        ShowComic(content);
    }

    private void ShowSpeaker(DialogContent content, bool isFirstShow)
    {
        var hasSpeaker = content.charId.Length > 0;
        ShowNames(hasSpeaker);
        if (!hasSpeaker)
            return;

        var name = Dialogs.GetDisplayName(content.charId) ?? "";
        var isNarration = name.Length == 0;
        charName_en.Text = isNarration ? CoreRoot.gameTextMgr.GetText("UI_Dialog_Narration") : name;

        // The upright plate writes the narration label as it writes names, a character to a line.
        charName.Text = getVerticalString(charName_en.Text);
        showImage(content.charId, content.emotion, isFirstShow);

        var inset = isNarration || Dialogs.GetHeadIcon(content.charId) is null ? InsetWithoutPortrait
            : content.charId == "mentor" ? InsetBesideMentor
            : InsetBesidePortrait;
        contentText.UiRect.OffsetMax = new Vec2(inset, Languages.Pick(TextTopChinese, TextTopEnglish));
        if (isNarration)
            return;

        _Tip?.Active = firstTimeShowWnd;
        firstTimeShowWnd = false;
        RefreshTip();
    }

    private void OnLineTyped()
    {
        playing = false;
        if (autoPlayDelay != 0)
            StartRoutine(AutoNext(autoPlayDelay));
    }

    private static IEnumerator<Wait> AutoNext(float delay)
    {
        yield return Wait.Seconds(delay);
        Dialogs.GoNext();
    }

    private void OnFirstInitDialog()
    {
        _dialogEnd = false;
        PlaySound(UISoundEvent.Play_UI_Dialogue);
        ResetPortraits();

        // This replaces the last dialog's fade-out, which would hide the window under this one.
        bgImage.Color = Color.White.WithAlpha(0);
        Fade(bgImage, 1);
        Fade(nameImage, 1);
        Fade(nameEnImage, 1);
    }

    private void OnDialogEnd()
    {
        _dialogEnd = true;
        playing = false;
        trendsText.Stop();
        contentText.Text = "";
        firstImage.Entity.Active = secondImage.Entity.Active = false;
        ShowNames(false);
        _Tip?.Active = false;
        bubble.Hide();

        bgImage.Color = Color.White;
        Fade(nameImage, 0, FadeOutTime);
        Fade(nameEnImage, 0, FadeOutTime);
        Fade(bgImage, 0, FadeOutTime).OnComplete(Hide);
        FadeOutComic();
        PlaySound(UISoundEvent.Play_UI_Dialogue_End);
    }

    private void OperateChange(string eventId, OperateSource source, string code)
    {
        // While the game is paused a confirm belongs to the pause menu over the dialog: it neither sounds nor advances the line
        // underneath, or resuming by the confirm key would skip one.
        if (_dialogEnd || CoreRoot.gameMgr.IsGamePause)
            return;

        RefreshTip();
        if (code != OperateCode.Confirm)
            return;

        PlaySound(UISoundEvent.Play_UI_Dialogue);
        if (autoPlayDelay != 0)
            return;

        if (!playing)
        {
            Dialogs.GoNext();
        }
        else if (!Dialogs.IsCurDialogDataLocked())
        {
            playing = false;
            trendsText.Complete();
        }
    }

    private void ShowNames(bool shown) => charName.Entity.Active = charName_en.Entity.Active = shown;

    private void RefreshTip() => _Tip?.GetInChildren<UiText>(includeInactive: true)?.Text = GetTipText();

    private static void PlaySound(UISoundEvent sound) => SoundController.Instance.PlaySoundEvent(sound);

    private static ValueTween<float> Fade(UiImage image, float alpha, float seconds = FadeTime)
    {
        image.KillTweens();
        return image.TweenAlpha(alpha, seconds);
    }
}
