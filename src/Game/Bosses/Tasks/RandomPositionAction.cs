namespace Game.Bosses.Tasks;

/// <summary>Rolls a fire ring to a random free point nearby.</summary>
public class RandomPositionAction : BossTask<BossFireRing>
{
    private const int MostDraws = 21;

    private bool m_compelete;
    private bool _firstSelectPos;

    public override void OnStart()
    {
        var way = DrawFreeOffset(m_boss.randomRadius);
        m_boss.Rush(way.Length, way.Normalized, m_boss.movePositionSpeed, LayerDef.fixSceneCheckLayer, 0, (_, _) => m_compelete = true);

        // Cleared last: starting a rush calls the callback of one still running.
        m_compelete = false;
    }

    public override TreeStatus OnUpdate() => Until(m_compelete);

    public override void OnEnd() => m_boss.CharacterMove?.StopRush();

    private Vec2 DrawFreeOffset(float radius)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            // A new ring first rolls up the arena, away from where the player enters.
            var x = Rng.Range(-radius, radius);
            var side = Rng.Range(_firstSelectPos ? -1f : 0f, 1f) < 0 ? -1 : 1;
            _firstSelectPos = true;
            var offset = new Vec2(x, side * MathF.Sqrt(MathF.Max(0, radius * radius - x * x)));
            if (m_boss.IsWayFree(offset.Normalized, radius, LayerDef.staticSceneCheckLayer))
                return offset;
        }

        return Vec2.Zero;
    }
}
