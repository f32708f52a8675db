/*
 * Fills the arena up to the limit of the current score tier. Spawn picks the tier, DrawKind draws
 * a monster weighted by intensity, and Appear shows a warning, waits and then creates it.
 * Population counts monsters still in their warning too, so the limit also covers those on their
 * way.
 */
namespace Game.Ui.Endless;

public partial class EndlessMgr
{
    [AssetPath] private const string MonsterTable = "Data/MonsterData";

    /// <summary>Seconds from the warning on the ground to the monster.</summary>
    private const float AppearTime = 1.35f;

    private List<MonsterFactorData> monsterFactorList = [];
    private List<MonsterRefreshData> monsterRefreshList = [];
    private int _bornMonsterCounter, waitGenerateEnemyCount;

    public MonsterRefreshData? refreshData { get; private set; }

    private int Population => CoreRoot.enemyMgr.EndlessSceneEnemyList.Count + waitGenerateEnemyCount;

    private void Spawn()
    {
        // Stops at the first tier above the score, or stays on the last. With tiers of 10 and 50,
        // a score of 10 already takes the second, and so does 80.
        foreach (var tier in monsterRefreshList)
        {
            refreshData = tier;
            if (tier.score > EndlessScore)
                break;
        }
        if (refreshData == null)
        {
            Log.Error("没有找到对应分数的数据");
            return;
        }

        for (var started = 0; started < Math.Min(CheckNumber, refreshData.sceneEnemyMax - Population); started++)
        {
            if (DrawKind(refreshData.intensity) is { } kind)
                StartRoutine(Appear(kind, endlessPosSelect?.RandomPlace() ?? Vec3.Zero));
        }
    }

    private MonsterFactorData? DrawKind(int maxIntensity)
    {
        var total = 0;
        foreach (var kind in monsterFactorList)
            total += kind.intensity <= maxIntensity ? kind.intensity : 0;

        // With weights 1, 2 and 3 the total is 6; a draw of 2.5 falls to 1.5, then to -0.5, which
        // picks the second kind.
        var draw = Rng.Value * total;
        foreach (var kind in monsterFactorList)
        {
            if (kind.intensity <= maxIntensity && (draw -= kind.intensity) < 0)
                return kind;
        }
        // Reached when no kind fits the tier; Spawn then starts nothing.
        return null;
    }

    private IEnumerator<Wait> Appear(MonsterFactorData kind, Vec3 place)
    {
        CoreRoot.effectMgr.PlayAppearEfx(place);
        waitGenerateEnemyCount++;
        yield return Wait.Seconds(AppearTime);
        waitGenerateEnemyCount--;
        _bornMonsterCounter++;

        if (GameObjectPool.Instance.CreateObject($"Prefabs/Enemy/{kind.prefabStr}", place, Quat.Identity) is not { } monster)
            yield break;
        var enemy = monster.Get<Enemy>()!;
        enemy.patrolType = PatrolType.RangePatrol;
        monster.GetInChildren<PawnSensing>()?.lockPlayerTransform = kind.isPerspective;
        monster.Active = true;
        CoreRoot.enemyMgr.AddEndlessEnemy(enemy);

        // The test for 0 comes first because a remainder by zero would throw.
        if (monsterDropTreasureSeq != 0 && _bornMonsterCounter % monsterDropTreasureSeq == 0)
        {
            monster.GetOrAdd<TreasureBox>();
            tresureEffect?.Copy(monster.Position, Quat.Identity, monster);
        }
        else
        {
            // Removes the template's own drop; OnEnemySkilled may add one at the kill.
            monster.Get<DropWeapon>()?.DestroyNow();
        }
    }
}
