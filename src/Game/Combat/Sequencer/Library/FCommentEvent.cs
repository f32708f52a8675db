/*
 * Writes its note and colour to the track's label on trigger, and empties the text on finish or
 * stop.
 */
namespace Quellin;

/// <summary>An author's note, shown on its track's label for its span.</summary>
[FEvent("Misc/Comment", typeof(FCommentTrack))]
public sealed class FCommentEvent : FEvent
{
    public string _comment = "";
    public Color _color = Color.White;

    public override string? Text { get => _comment; set => _comment = value ?? ""; }

    /// <summary>
    /// Null on any other kind of track, where the writes below are then skipped.
    /// </summary>
    private TextRenderer? Label => (Track as FCommentTrack)?.Label;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        Label?.Text = _comment;
        Label?.Color = _color;
    }

    protected override void OnFinish() => OnStop();

    protected override void OnStop() => Label?.Text = "";
}
