namespace Game.Ui.Hud;

/// <summary>
/// The screen rectangles that the HUD's pieces take in this frame. Once every piece has claimed its place, the signs in the world
/// that lie under one make way.
/// </summary>
public sealed class HudPieces : Service
{
    private readonly List<Rect> pieces = [];
    private readonly List<GivesWay> signs = [];

    public void Add(Rect screenRect) => pieces.Add(screenRect);

    public void Register(GivesWay sign) => signs.Add(sign);

    public void Unregister(GivesWay sign) => signs.Remove(sign);

    protected override void LateTicksEnded()
    {
        foreach (var sign in signs)
            sign.Settle(sign.ScreenRect() is { } rect && Overlaps(rect));
        pieces.Clear();
    }

    private bool Overlaps(Rect screenRect)
    {
        foreach (var piece in pieces)
        {
            if (piece.Overlaps(screenRect))
                return true;
        }

        return false;
    }
}
