namespace Game.Debug.Panel;

/// <summary>The console: a line to type in, and under it the commands that begin so.</summary>
public sealed class GMCommandUI : Component
{
    public UiButton m_excuteButton = null!;
    public UiTextField m_inputText = null!;
    public GMCommandItemUI m_preCommandItem = null!;

    // The first lines show the matches; the rest are hidden until they are needed again.
    private readonly List<GMCommandItemUI> lines = [];
    private List<GMCommandObject> m_popListCommand = [];

    public void ExcuteCommand() => GMCommand.Execute(m_inputText.Text);

    public void InputChanged(string content)
    {
        m_popListCommand = GMCommand.GetFiterCommandObjects(content);
        UpdatePopCommand();
    }

    public void UpdatePopCommand()
    {
        while (lines.Count < m_popListCommand.Count)
            lines.Add(NewLine());

        foreach (var (index, line) in lines.Index())
        {
            line.Entity.Active = index < m_popListCommand.Count;
            if (!line.Entity.Active)
                continue;

            line.Entity.Name = m_popListCommand[index].CommandName;
            line.CommandText.Text = m_popListCommand[index].CommandRichText;
            if (index == 0)
                line.MarkButtonColor();
            else
                line.RevertButtonColor();
        }
    }

    public void ClosePopCommand()
    {
        m_popListCommand.Clear();
        UpdatePopCommand();
    }

    /// <summary>Completes the line to the first match, if Tab went down in this frame.</summary>
    public void HandleTab()
    {
        if (Runtime.Get<Devices>().WasPressed(Key.Tab) && GMCommand.GetFiterCommandObjects(m_inputText.Text) is [var first, ..])
            m_inputText.Text = first.CommandName;
    }

    public void Test(Vec3 pos) => Log.Info(pos.ToString());

    public void Test2(float pos) => Log.Info($"{pos}");

    protected override void Created()
    {
        GMCommand.Init();
        m_excuteButton.Clicked.Listen(ExcuteCommand);
        m_inputText.Submitted.Listen(GMCommand.Execute);
        m_inputText.Changed.Listen(InputChanged);
        m_preCommandItem.Entity.Active = false;
    }

    // A frame later: the field below is switched on after this, and the click that opened the panel is still being handled.
    protected override void Enabled() => StartRoutine(FocusSoon());

    private IEnumerator<Wait> FocusSoon()
    {
        yield return Wait.NextFrame;
        m_inputText.Focus();
    }

    private GMCommandItemUI NewLine()
    {
        var line = m_preCommandItem.Entity.Copy(m_preCommandItem.Entity.Parent).Get<GMCommandItemUI>()!;
        line.ItemButton.Clicked.Listen(() =>
        {
            m_inputText.Text = line.Entity.Name;
            ClosePopCommand();
            m_inputText.Focus();
        });
        return line;
    }
}
