namespace Game.Framework.Windows.Fitting;

/// <summary>Shrinks a tall element until it fits the canvas.</summary>
public sealed class HeightScaleFitter : Component
{
    /// <summary>The share of the canvas's height that the element may take.</summary>
    public float heightScale = 1;

    private UiRect _rectTransform = null!;

    protected override void Created() => _rectTransform = Entity.UiRect;

    protected override void Enabled()
    {
        var canvas = UIManager.UICanvas;
        var reference = canvas.ReferenceResolution;
        var limit = (canvas.MatchWidthOrHeight > 0.5f ? reference.Y : reference.X * Screen.Height / Screen.Width) * heightScale;
        if (_rectTransform.SizeDelta.Y > limit)
            Entity.LocalScale = Vec3.One * (limit / _rectTransform.SizeDelta.Y);
    }
}
