namespace Game.Presentation.Landscape;

/// <summary>Holds the painted squares of the last map between two scenes, so that a retry need not paint them again.</summary>
internal sealed class SpareLand : Service
{
    private LandSquares? spare;

    public void Leave(LandSquares? squares)
    {
        spare?.Clear();
        spare = squares;
    }

    /// <summary>Null when what is held shows something else; that is then let go.</summary>
    public LandSquares? Take(LandLook look, CharMap grid)
    {
        if (spare?.Show(look, grid) != true)
            Leave(null);
        (var taken, spare) = (spare, null);
        return taken;
    }

    protected override void Stopped() => Leave(null);
}
