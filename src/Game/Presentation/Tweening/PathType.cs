namespace Game.Presentation.Tweening;

/// <summary>The shape of a move: straight, or a curve with one or two control points.</summary>
public enum PathType
{
    Line,
    Bezier2,
    Bezier3,
}
