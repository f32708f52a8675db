namespace Game.Bosses.Arena;

/// <summary>Fills a rectangle with copies of a spike template.</summary>
public class BossSunkens : Component
{
    public int m_width = 4, m_height = 3;
    public Entity? sunkens;

    public void SetSunkens()
    {
        for (var x = 0; x < m_width; x++)
        {
            for (var y = 0; y < m_height; y++)
                sunkens?.Copy(Entity).LocalPosition = new Vec3(x - (m_width - 1) / 2f, y - (m_height - 1) / 2f);
        }
    }
}
