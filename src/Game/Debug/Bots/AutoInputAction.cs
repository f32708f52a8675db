namespace Game.Debug.Bots;

/// <summary>Plays the game unattended: it clicks through the story, jumps from enemy to enemy, and takes each exit.</summary>
public sealed class AutoInputAction : ActionTask
{
    private const float SearchRadius = 100;

    // Twins rise again and wards grow back sooner than the bot would strike twice at its usual pace.
    private const float BossPause = 0.5f;

    /// <summary>Seconds between two actions.</summary>
    public float oneCommadTime = 3;

    private float m_tempTime;

    public override void OnStart() => m_tempTime = oneCommadTime;

    public override TreeStatus OnUpdate()
    {
        m_tempTime += Clock.UnscaledDelta;
        if (m_tempTime >= oneCommadTime && CoreRoot.gameMgr.startGaming)
            m_tempTime = Act();
        return TreeStatus.Running;
    }

    public void ClickCode() => EventMgr.TriggerEvent(GlobalDef.operateChange, OperateSource.Joystick, "Confirm");

    public void AttackCode() => EventMgr.TriggerEvent(GlobalDef.AttackState, 0);

    /// <summary>Does the next thing, and says how much of the wait for the one after is over already.</summary>
    private float Act()
    {
        var (game, scene) = (CoreRoot.gameMgr, Stage.ActiveScene.Name);
        if (game.ScenePlay || scene.Contains("pre") || scene.Contains("end"))
        {
            ClickCode();
            return oneCommadTime;
        }

        if (UIManager.GetUI<ScoreWindow>() is not null)
        {
            game.EnterNextScene();
            return -oneCommadTime;
        }

        // The defeat that the story asks for leads on; loading the map again would only repeat it.
        if (game.IsGameOver && ApplicationManager.Instance.IsDezarBossLevel())
        {
            EventMgr.TriggerEvent(GlobalDef.RETRY_LEVEL);
            ClickCode();
            return 0;
        }

        if (game.IsGameOver)
        {
            game.ReloadScene(fromPause: false);
            return -oneCommadTime;
        }

        // At its usual pace it would be netted again before it had struggled free.
        if (CoreRoot.sceneMgr.GetPlayerController() is { IsForbidAttackState: true })
        {
            AttackCode();
            return oneCommadTime;
        }

        if (!game.IsPassLevel())
            return FightBoss() ? oneCommadTime - BossPause : StrikeNearestEnemy() || StartWave() ? 0 : oneCommadTime;

        EventMgr.TriggerEvent(GlobalDef.playerReachEnd);
        return 0;
    }

    /// <summary>The bot jumps over the ground that would set a wave off, and would then wait for its enemies for ever.</summary>
    private static bool StartWave()
    {
        if (Stage.FindAll<EnemyTriggerGroup>().SelectMany(group => group.m_enemyTriggerDict).FirstOrDefault(wave => !wave.initActive)
            is not { } waiting)
        {
            return false;
        }

        EventMgr.TriggerEvent(GlobalDef.triggerEnemy, waiting.id);
        return true;
    }

    // The search passes over those who hide, or who sleep until they are on screen.
    private static Entity? FindEnemy(Entity player) => CoreRoot.enemyMgr.FindClosestEnemy(player.Position, SearchRadius, bSeeTest: false)
        ?? Stage.FindAll<Enemy>().Find(enemy => enemy.life > 0)?.Entity;

    /// <summary>Takes on the bosses that blows alone do not beat: a twin who is still standing, or one behind a ward.</summary>
    private bool FightBoss()
    {
        // Dead twins lie where they fell and go on counting as enemies, and the bot's only goal is to have none left.
        foreach (var twin in Stage.FindAll<BossTime>().Where(twin => twin.CharacterCurrentState == CharacterState.Dead))
            CoreRoot.enemyMgr.DestroyEnemy(twin, false);

        var boss = Stage.FindAll<BossActor>()
            .Find(each => each is { TriggerActive: true } and (BossTime { DeadWaiting: false } or BossLei or BossWolf));
        if (boss is BossLei warded && warded.ActorBuff.HasBuff(BuffDef.DefenseNormalAttack))
        {
            warded.BreakDefenseBuff();
        }
        else if (boss is BossWolf { bossDamageShow: false })
        {
            // Stunned as by an arrow trap, and then struck from behind, where the chariot is open.
            boss.ActorBuff.DoBuff(BuffDef.BossBuffId);
            CoreRoot.sceneMgr.GetPlayer()?.SetPositionDivZ(boss.Entity.Position - boss.Entity.Up);
        }

        return Strike(boss?.Entity);
    }

    private bool StrikeNearestEnemy() => CoreRoot.sceneMgr.GetPlayer() is { } player && Strike(FindEnemy(player));

    private bool Strike(Entity? enemy)
    {
        if (enemy == null || CoreRoot.sceneMgr.GetPlayer() is not { } player)
            return false;

        var place = CoreRoot.sceneMgr.GetSeekTargetPoint(player, enemy, 1);
        player.SetPositionDivZ(place);
        player.Up = GlobalFunctions.GetVector2Dir(place, enemy.Position);

        // A rider would otherwise turn straight back to where the horse was heading.
        CoreRoot.sceneMgr.GetPlayerController()?.m_faceDir = player.Up;
        Camera.Main?.Entity.SetPositionDivZ(place);
        AttackCode();
        return true;
    }
}
