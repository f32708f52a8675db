namespace Game.Presentation.Dialogs;

/// <summary>Types a text into the label on its entity, character by character, on game time. Blanks cost no time.</summary>
public class TrendsText : Component
{
    private const float ChineseSpeed = 20;
    private const float EnglishSpeed = 40;

    /// <summary>Ideographic spaces in front of every line.</summary>
    public int m_TextIndent;
    public string m_Text = "";

    /// <summary>Types <see cref="m_Text"/> whenever the component is switched on.</summary>
    public bool m_Enable;

    /// <summary>Characters a second.</summary>
    public float m_ShowSpeed = 1;

    /// <summary>A voice that the typing keeps pace with.</summary>
    public SoundClip? m_AudioClip;

    /// <summary>A view that holds the label and follows the newest line.</summary>
    public UiScrollView? m_ScrollRect;

    private SoundPlayer? m_AudioSource;
    private bool suspend;

    private UiText m_Conetnt => field ??= Get<UiText>()!;

    /// <summary>Types <see cref="m_Text"/>, in place of whatever is being typed, and calls back when it is all there.</summary>
    public void Play(Action? callback)
    {
        Stop();
        suspend = false;
        var indent = new string('\u3000', m_TextIndent);
        var prepared = indent + m_Text.Replace("\n", "\n" + indent);
        if (m_AudioClip is { } voice)
        {
            m_AudioSource = Entity.GetOrAdd<SoundPlayer>();
            m_AudioSource.Clip = voice;
            m_ShowSpeed = prepared.Length / voice.Length;
        }

        StartRoutine(Type(new ColoredText(prepared), callback));
    }

    public void Play(string text, SoundClip? clip = null)
    {
        m_Text = text;
        m_AudioClip = clip;
        Play(callback: null);
    }

    public void Pause() => suspend = true;

    public void Recovery() => suspend = false;

    /// <summary>Leaves the label as it is, and does not call back.</summary>
    public void Stop() => StopRoutines();

    /// <summary>Shows the whole text at once, and does not call back.</summary>
    public void Complete()
    {
        Stop();
        Show(m_Text);
    }

    protected override void Enabled()
    {
        m_ShowSpeed = Languages.Pick(ChineseSpeed, EnglishSpeed);
        if (m_Enable)
            Play(callback: null);
    }

    private IEnumerator<Wait> Type(ColoredText text, Action? callback)
    {
        m_Conetnt.Text = "";
        yield return Wait.NextFrame;

        m_AudioSource?.Play();
        var shown = 0;
        for (var cursor = 0f; cursor <= text.Length;)
        {
            if (!suspend)
            {
                cursor += Clock.FixedDelta * m_ShowSpeed;
                var reached = Math.Min((int)cursor + 1, text.Length);
                if (reached != shown)
                    Show(text.Beginning(shown = reached));
                for (var next = reached; next < text.Length && text.IsBlank(next); next++)
                    cursor++;
            }

            yield return Wait.FixedStep;
        }

        while (m_AudioSource is { IsPlaying: true })
            yield return Wait.FixedStep;
        m_AudioSource?.Destroy();
        m_AudioSource = null;
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private void Show(string text)
    {
        m_Conetnt.Text = text;
        if (m_ScrollRect is not { Content: { } content } view)
            return;

        content.SizeDelta = new Vec2(content.SizeDelta.X, m_Conetnt.PreferredHeight);
        if (content.Height > view.UiRect.Height)
            view.VerticalScrollbar?.Value = 0;
    }
}
