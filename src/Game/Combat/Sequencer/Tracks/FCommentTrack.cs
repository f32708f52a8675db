namespace Quellin;

/// <summary>The track of <see cref="FCommentEvent"/>s.</summary>
public sealed class FCommentTrack : FTrack
{
    /// <summary>Left out, it is the owner's own text.</summary>
    public TextRenderer? Label { get => field ?? Owner.Get<TextRenderer>(); set; }
}
