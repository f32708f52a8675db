namespace Game.Ui.Hud;

/// <summary>The screen rectangles that the HUD's pieces took in the last frame, so that signs in the world can make way for them.</summary>
public sealed class HudPieces : Service
{
    private List<Rect> shown = [], showing = [];
    private int frame = -1;

    public void Add(Rect screenRect)
    {
        Turn();
        showing.Add(screenRect);
    }

    public bool Overlaps(Rect screenRect)
    {
        Turn();
        foreach (var piece in shown)
        {
            if (piece.Overlaps(screenRect))
                return true;
        }

        return false;
    }

    private void Turn()
    {
        if (frame == Clock.Frame)
            return;

        frame = Clock.Frame;
        (shown, showing) = (showing, shown);
        showing.Clear();
    }
}
