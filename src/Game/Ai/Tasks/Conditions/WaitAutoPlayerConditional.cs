namespace Game.Ai.Tasks.Conditions;

/// <summary>Holds once the auto-play bot has let go of the player; until then it keeps the player alive.</summary>
public class WaitAutoPlayerConditional : ConditionTask
{
    private const int BotLife = 10000;

    public override void OnStart() => SetPlayerLife(CoreRoot.sceneMgr.IsAutoPlayer ? BotLife : 1);

    public override TreeStatus OnUpdate()
    {
        if (!CoreRoot.sceneMgr.IsAutoPlayer)
            return TreeStatus.Success;

        SetPlayerLife(BotLife);
        return TreeStatus.Failure;
    }

    private static void SetPlayerLife(int life)
    {
        CoreRoot.gameMgr.PlayerLife = life;
        CoreRoot.sceneMgr.GetPlayerActor()?.life = life;
    }
}
