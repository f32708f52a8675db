namespace Game.Account.Login;

/// <summary>The spinner shown while a login runs: a twelfth of a turn every tenth of a second.</summary>
public class Logining : Component
{
    private float timer;

    protected override void Tick()
    {
        if ((timer += Clock.Delta) <= 0.1f)
            return;
        timer = 0;
        Entity.Turn(30);
    }
}
