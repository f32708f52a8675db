/*
 * Takes messages in on whichever thread logs them and shows them on the tick. Log.Written reaches
 * AddText through OnWritten and HandleLog, which adds a colour by level; AddText only numbers the
 * message and queues it in arrived. Tick empties that queue into m_itemList, where the oldest line
 * is reused once there are enough.
 */
namespace Game.Debug.Tools;

/// <summary>The latest lines of the log, on the screen. A click on one shows it in full with its stack trace.</summary>
public sealed class DebugToolItem : Component
{
    public int m_debugCount = 30;
    public UiButton m_buttonItem = null!;
    public Entity m_contentParent = null!;
    public UiText m_trackTxt = null!, m_pauseBtnTxt = null!;

    private readonly Queue<Line> m_itemList = [];

    // Any thread may log, and so may the making of a line; the lines are made from here in the next tick.
    private readonly Queue<(string Text, string Stack)> arrived = [];
    private int m_textCount;

    public bool isDebug { get; set; } = true;

    public void HandleLog(string message, string stackTrace, LogLevel type)
    {
        var color = type switch
        {
            LogLevel.Error => "#FF0000",
            LogLevel.Warning => "#EEEE00",
            LogLevel.Info => "#000000",
            _ => null,
        };
        AddText(color is null ? message : $"<color={color}>{message}</color>", stackTrace);
    }

    public void AddText(string str, string strackTrance)
    {
        if (!isDebug)
            return;

        lock (arrived)
        {
            arrived.Enqueue(($"{m_textCount++}:{str}\n", strackTrance));
            // Keeps as many as there will be lines, 31 with a m_debugCount of 30: older messages
            // would be overwritten within the same tick, so they are dropped here.
            if (arrived.Count > m_debugCount + 1)
                arrived.Dequeue();
        }
    }

    /// <summary>
    /// Blanks the labels but leaves the lines in m_itemList for reuse; the numbering runs on.
    /// </summary>
    public void Clear()
    {
        foreach (var line in m_itemList)
            line.Label.Text = "";
    }

    public void Pause()
    {
        isDebug = !isDebug;
        m_pauseBtnTxt.Text = isDebug ? "暂停" : "播放";
    }

    protected override void Created() => Log.Written += OnWritten;

    protected override void Destroyed() => Log.Written -= OnWritten;

    protected override void Tick()
    {
        // A lock lets its own thread in again, so a message logged while a line is made joins the
        // queue and is shown by this same loop.
        lock (arrived)
        {
            while (arrived.TryDequeue(out var entry))
            {
                var line = m_itemList.Count > m_debugCount ? m_itemList.Dequeue() : NewLine();
                line.Button.Entity.SiblingIndex = m_contentParent.Children.Count - 1;
                (line.Label.Text, line.Stack) = entry;
                m_itemList.Enqueue(line);
            }
        }
    }

    private void OnWritten(LogLevel level, string message, string stackTrace) => HandleLog(message, stackTrace, level);

    private Line NewLine()
    {
        var line = new Line(m_itemList.Count == 0 ? m_buttonItem : m_buttonItem.Entity.Copy(m_contentParent).Get<UiButton>()!);
        // Reads the line at the click, so a reused line shows the message it holds now.
        line.Button.Clicked.Listen(() => m_trackTxt.Text = $"{line.Label.Text}\n{line.Stack}");
        return line;
    }

    private sealed class Line(UiButton button)
    {
        public UiButton Button => button;
        public UiText Label { get; } = button.Entity.GetInChildren<UiText>()!;
        public string Stack { get; set; } = "";
    }
}
