namespace Game.Bosses.Arena;

/// <summary>Switched on to mark a won fight that has no boss actor to do it.</summary>
public class BossDie : Component
{
    protected override void Enabled()
    {
        BossEvents.CompleteAchievement();
        BossMusic.PlayCoda();
    }
}
