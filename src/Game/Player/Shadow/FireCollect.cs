namespace Game.Player.Shadow;

/// <summary>Marks the enemies the player brushes while planning a shadow path, and sets them alight when it is run.</summary>
public sealed class FireCollect : Component
{
    private const float MarkDistance = 1;

    public readonly List<CharacterActor> waitFireList = [];

    private PlayerController? _playerController;

    protected override void Enabled() => waitFireList.Clear();

    protected override void Started() => _playerController = CoreRoot.sceneMgr.GetPlayerController();

    protected override void Tick()
    {
        if (!ApplicationManager.Instance.IsEndlessMode || !_playerController.IsAlive())
            return;

        var mode = CoreRoot.gameMgr.PlayMode;
        if (mode == GamePlayMode.Shadow && _playerController.ActorBuff.HasStatusEffect(ImpactEffectType.FireShadow))
        {
            MarkEnemiesNear(_playerController.Entity.Position);
        }
        else if (mode == GamePlayMode.ShadowExcute)
        {
            for (var i = waitFireList.Count - 1; i >= 0; i--)
                waitFireList[i].OrNull()?.TriggerFire();
        }
    }

    // Each enemy is marked once: the list would otherwise grow by every frame that it stays close.
    private void MarkEnemiesNear(Vec2 position)
    {
        foreach (var enemy in CoreRoot.enemyMgr.EndlessSceneEnemyList)
        {
            if (enemy.IsAlive() && Vec2.Distance(enemy.Entity.Position, position) < MarkDistance && !waitFireList.Contains(enemy))
                waitFireList.Add(enemy);
        }
    }
}
