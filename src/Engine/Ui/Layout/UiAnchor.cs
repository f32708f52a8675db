namespace Engine.Ui;

/// <summary>The usual ways to hold a rectangle in its parent: by one of nine points, along an edge or a middle line, or all over.</summary>
public enum UiAnchor
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    LeftEdge,
    RightEdge,
    TopEdge,
    BottomEdge,
    Row,
    Column,
    Fill,
}

internal static class UiAnchorExtensions
{
    /// <summary>The anchors as fractions of the parent; their middle is the natural pivot.</summary>
    public static Rect Span(this UiAnchor anchor) => anchor switch
    {
        UiAnchor.Left => new(0, 0.5f, 0, 0),
        UiAnchor.Right => new(1, 0.5f, 0, 0),
        UiAnchor.Top => new(0.5f, 1, 0, 0),
        UiAnchor.Bottom => new(0.5f, 0, 0, 0),
        UiAnchor.TopLeft => new(0, 1, 0, 0),
        UiAnchor.TopRight => new(1, 1, 0, 0),
        UiAnchor.BottomLeft => new(0, 0, 0, 0),
        UiAnchor.BottomRight => new(1, 0, 0, 0),
        UiAnchor.LeftEdge => new(0, 0, 0, 1),
        UiAnchor.RightEdge => new(1, 0, 0, 1),
        UiAnchor.TopEdge => new(0, 1, 1, 0),
        UiAnchor.BottomEdge => new(0, 0, 1, 0),
        UiAnchor.Row => new(0, 0.5f, 1, 0),
        UiAnchor.Column => new(0.5f, 0, 0, 1),
        UiAnchor.Fill => new(0, 0, 1, 1),
        _ => new(0.5f, 0.5f, 0, 0),
    };
}
