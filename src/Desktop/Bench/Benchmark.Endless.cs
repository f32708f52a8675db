using System.Text.Json.Nodes;

namespace Desktop.Bench;

// The endless mode as a player goes through it: a fight, the treasure that a monster leaves, its cards taken by keys, the result.
public sealed partial class Benchmark
{
    /// <summary>Frames between two blows of the bench's player, about the pace of a player's swings.</summary>
    private const int FramesPerBlow = 12;

    /// <summary>How long a player reads the cards before moving the pointer, and again before taking the card.</summary>
    private const int ReadingFrames = 40;

    /// <summary>A key of the four is held while the way ahead leans this far towards its direction.</summary>
    private const float KeyLean = 0.38f;

    private readonly Route route = new();

    /// <summary>
    /// The endless mode from the menu: its start, a fight until a monster's treasure is picked up, the second card taken by
    /// keys, a while of play, and the result when the run's time runs out.
    /// </summary>
    private JsonObject EndlessWay()
    {
        ToMenu();
        var record = new FrameRecord(MostFightFrames);
        Dwell(record);
        Click("EndlessBtn", record);
        UntilPlayable(record);
        var run = EndlessMgr.Instance;
        var window = UIManager.GetUI<EndlessWindow>() ?? throw new ContentException("The endless mode opened no window of its own.");
        var playable = record.Count;
        FightToATreasure(record, run, window);
        var (cards, scoreAtCards) = (record.Count, run.EndlessScore);
        var reward = TakeTheSecondCard(record, window);
        var chosen = record.Count;
        Play(record, PlayOnFrames);

        // The rest of the run is left to run out at once, as the whole of it would.
        run.SetCurTime(0);
        Until(record, () => !run.enableEndless && UiProbe.TryLocate("ReturnBtn", out _), "the endless run's result");
        var result = record.Count;
        Wait(record, PlayOnFrames);
        return record.Write(new JsonObject
        {
            ["playableFrame"] = playable,
            ["cardsFrame"] = cards,
            ["scoreAtCards"] = scoreAtCards,
            ["reward"] = reward,
            ["chosenFrame"] = chosen,
            ["resultFrame"] = result,
        }, Drawing);
    }

    /// <summary>
    /// Strikes the monsters as they come, one blow at a player's pace, each handed to the body it reaches as the player's blade
    /// hands it; once a carrier has fallen, walks by keys into the treasure it left, until its cards are offered.
    /// </summary>
    private void FightToATreasure(FrameRecord record, EndlessMgr run, EndlessWindow window)
    {
        var player = CoreRoot.sceneMgr.GetPlayerController() ?? throw new ContentException("The endless mode has no player.");
        var blow = new HitInfo();
        for (var frame = 0; !window.rewardPanel.Active; frame++)
        {
            if (frame > MostFightFrames || !run.enableEndless)
                throw new ContentException("The endless run ended before a treasure's cards were offered.");
            ProtectPlayer();
            var at = player.Entity.Position.XY;
            if (Stage.Find<TreasureItem>() is { Entity.ActiveInHierarchy: true } treasure)
            {
                WalkTowards(at, treasure.Entity.Position.XY);
            }
            else
            {
                devices.ReleaseAll();
                if (frame % FramesPerBlow == 0 && Nearest(at) is { } monster)
                {
                    blow.Refill(player.Entity, monster.Entity, player.WeaponController.GetCurWeapon()!.hitEffect);
                    blow.attackType = GlobalDef.AttackType.Melee;
                    AttackComputerSystem.SimpleComputerAttack(blow);
                }
            }
            RunFrame(record);
        }
        devices.ReleaseAll();
    }

    /// <summary>The nearest monster of the run that a blow can still fell.</summary>
    private static CharacterActor? Nearest(Vec2 from)
    {
        CharacterActor? nearest = null;
        foreach (var monster in CoreRoot.enemyMgr.EndlessSceneEnemyList)
        {
            if (monster.life >= 1 && monster.CharacterCurrentState != CharacterState.Dead
                && (nearest == null || Vec2.Distance(from, monster.Entity.Position.XY) < Vec2.Distance(from, nearest.Entity.Position.XY)))
            {
                nearest = monster;
            }
        }
        return nearest;
    }

    /// <summary>Holds the keys that lead one frame along the shortest way to <paramref name="goal"/>.</summary>
    private void WalkTowards(Vec2 from, Vec2 goal)
    {
        Runtime.Get<NavigationSystem>().Plan(from, goal, route);
        var next = goal;
        foreach (var point in route.Waypoints)
        {
            if (Vec2.Distance(point, from) > 0.15f)
            {
                next = point;
                break;
            }
        }
        var way = (next - from).Normalized;
        devices.FeedKey(Key.D, way.X > KeyLean);
        devices.FeedKey(Key.A, way.X < -KeyLean);
        devices.FeedKey(Key.W, way.Y > KeyLean);
        devices.FeedKey(Key.S, way.Y < -KeyLean);
    }

    /// <summary>Reads the cards, moves the pointer to the second with a tap of Right and takes it with Return. Answers its title.</summary>
    private string TakeTheSecondCard(FrameRecord record, EndlessWindow window)
    {
        var cards = window.rewardPanel.Get<UIMouseAssign>() ?? throw new ContentException("The treasure's cards have no pointer.");
        Wait(record, ReadingFrames);
        var first = cards.m_pointerId;
        Tap(Key.Right, record);
        if (cards.Pointed?.Entity.GetInParents<UITreasureChoice>() is not { } card || cards.m_pointerId == first)
            throw new ContentException("Right did not move the pointer over the treasure's cards.");
        Wait(record, ReadingFrames);
        Tap(Key.Return, record);
        Until(record, () => !window.rewardPanel.Active && !CoreRoot.gameMgr.IsGamePause, "the fight after the treasure's cards");
        return card.title.Text;
    }

    private void Tap(Key key, FrameRecord record)
    {
        devices.FeedKey(key, true);
        RunFrame(record);
        devices.FeedKey(key, false);
        RunFrame(record);
    }
}
