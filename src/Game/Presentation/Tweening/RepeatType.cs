namespace Game.Presentation.Tweening;

/// <summary>What an <see cref="AnimData"/> does at the end of a run.</summary>
public enum RepeatType
{
    Once,
    Loop,
    PingPang,
}
