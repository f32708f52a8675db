namespace Game.Ui.Endless;

/// <summary>The world rectangles in which monsters may appear.</summary>
public class EndlessPosSelect : Component
{
    public List<Rect> rectsList = [];

    public Vec3 RandomPlace()
    {
        if (rectsList.Count == 0)
            return Vec3.Zero;
        var area = Rng.Pick(rectsList);
        return new(area.X + Rng.Range(0, area.Width), area.Y + Rng.Range(0, area.Height));
    }
}
