/*
 * Sets the width of its list from the screen's aspect each time OnAdapter is called. Below 1.45
 * the width comes from the frames at the sides, below 1.75 it is a share of the first measured
 * size, and wider screens leave it alone.
 */
namespace Game.Presentation.Fitting;

/// <summary>Fits the list of story fragments to screens narrower than the one it was laid out for.</summary>
public class SpecialGatherScaler : Component
{
    private const float NarrowAspect = 1.45f, WideAspect = 1.75f, NarrowTitleX = -150;

    /// <summary>Their parents frame the list.</summary>
    public UiRect left = null!, right = null!;

    public Entity? disableObj;
    public UiRect? title;

    private Vec2 gahterSize;
    private Rect gahterRect;
    private bool _init;

    /// <summary>
    /// Rises evenly with the aspect: 1.6 lies halfway between the two limits and gives 0.85.
    /// </summary>
    private static float WidthShare => Maths.Lerp(0.75f, 0.95f, Maths.InverseLerp(NarrowAspect, WideAspect, Screen.Aspect));

    public void Init()
    {
        // Measured only once, or a second call would shrink a size that is already shrunk.
        if (!_init)
            (_init, gahterSize, gahterRect) = (true, Entity.UiRect.SizeDelta, Entity.UiRect.Rect);
    }

    public void OnAdapter()
    {
        Init();
        if (Screen.Aspect < NarrowAspect)
            FitNarrow();
        else if (Screen.Aspect < WideAspect)
            Entity.UiRect.SizeDelta = gahterSize * new Vec2(WidthShare, 1);
    }

    private void FitNarrow()
    {
        disableObj?.Active = false;
        title?.AnchoredPosition = new(NarrowTitleX, title.AnchoredPosition.Y);

        var canvas = UIManager.UICanvas;
        // The width in canvas units: a canvas matched to height gets it from its reference height
        // and the aspect.
        var canvasWidth = canvas.MatchWidthOrHeight > 0.5f ? canvas.ReferenceResolution.Y * Screen.Aspect : canvas.ReferenceResolution.X;
        var (leftFrame, rightFrame) = (left.Entity.Parent!.UiRect, right.Entity.Parent!.UiRect);
        var rightEdge = rightFrame.AnchoredPosition.X - rightFrame.Width / 2;
        var leftEdge = left.AnchoredPosition.X - leftFrame.Width / 2;
        Entity.UiRect.SizeDelta = new(canvasWidth / 2 + rightEdge - leftEdge, gahterRect.Height);
    }
}
