/*
 * Mirrors the image's vertices in Modify, and invalidates the graphic when a flip is set.
 */
namespace Game.Framework.Windows.Effects;

/// <summary>Flips an image about the middle of its rectangle.</summary>
public sealed class UIImageMirror : UiMeshEffect
{
    private bool _horizontal, _veritical;

    public bool horizontal { get => _horizontal; set => Change(out _horizontal, value); }
    public bool vertical { get => _veritical; set => Change(out _veritical, value); }

    public override void Modify(Span<Vec2> vertices)
    {
        var center = UiRect.Rect.Center;
        // With the centre at 50, an x of 10 becomes 90.
        foreach (ref var vertex in vertices)
            vertex = new(_horizontal ? 2 * center.X - vertex.X : vertex.X, _veritical ? 2 * center.Y - vertex.Y : vertex.Y);
    }

    /// <summary>
    /// Writes the backing field through the out parameter before invalidating, so a rebuild sees
    /// the new value.
    /// </summary>
    private void Change(out bool flip, bool value)
    {
        flip = value;
        Graphic?.Invalidate();
    }
}
