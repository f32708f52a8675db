namespace Game.Combat.Events.Shooting;

// The thunder boss's turrets, circling swords and shock waves.
public partial class FShootEvent
{
    [AssetPath] private const string LockEffectPath = "Efx/VFX_Bosslei_lock";
    private const int SwordsPerGroup = 3;
    private const float LockFadeTime = 0.5f;

    /// <summary>Each with whether it belongs to the first group, which has a speed of its own.</summary>
    private readonly List<(Skarnel Sword, bool First)> lockSwords = [];

    private Routine? lockRoutine, lineRoutine;
    private Entity? lockEffect;

    /// <summary>Up to <paramref name="count"/> random points of the half circle behind the player that have a clear shot at him.</summary>
    public static List<Vec3> TurretPoints(Entity shooter, Entity player, float radius, int count)
    {
        var behind = (player.Position - shooter.Position).XY.Normalized * radius;
        var points = Enumerable.Range(0, 19).Select(i => player.Position + behind.Rotated(90 - 10 * i));
        return DrawSome([.. points.Where(point => !GlobalFunctions.IsWallLinecast(point, player.Position))], count);
    }

    public void LeiSneak()
    {
        if (CoreRoot.sceneMgr.GetPlayer() is not { } player)
            return;
        foreach (var point in TurretPoints(Owner, player, (float)eventParams.DoubleParams0, (int)eventParams.DoubleParams1))
        {
            GameObjectPool.Instance.CreateObject(eventParams.StrParam0, point, Quat.Facing(player.Position - point))?.Get<TrackPlatform>()
                ?.OnInit(Owner, Target, m_bulletPath, m_moveSpeed, m_angleSpeed, eventParams);
        }
    }

    public void LeiLockSkill()
    {
        // Without a player there is no lock-on, and it is not marked as running: nothing would ever clear the mark.
        if (CoreRoot.sceneMgr.GetPlayer() is not { } player)
            return;
        CoreRoot.sceneMgr.IsPlayingLockSkill = true;

        // Swords of a lock-on that is still running join the new one.
        lockRoutine?.Stop();
        var radius = Vec2.Up * (float)eventParams.DoubleParams0;
        var offsets = DrawSome([.. Enumerable.Range(0, 12).Select(i => (Vec3)radius.Rotated(30 * i))], 2 * SwordsPerGroup);
        for (var i = 0; i < offsets.Count; i++)
        {
            var first = i < SwordsPerGroup;
            if (TakeBullet(first ? eventParams.StrParam0 : eventParams.StrParam1, player.Position + offsets[i],
                -offsets[i]) is not Skarnel sword)
                continue;
            sword.SetVirtualState(true);
            sword.SetAlpha(0);
            lockSwords.Add((sword, first));
        }

        lockRoutine = Sequence.StartRoutine(LockOn(player));
    }

    public void ClearLineSkill()
    {
        if (lineRoutine is not { IsRunning: true })
            return;
        lineRoutine.Stop();
        CoreRoot.sceneMgr.IsPlayingLineWaveSkill = false;
    }

    /// <summary>A sword at the owner's side, whichever way he faces, that goes once round him.</summary>
    public void HeavyWaving()
    {
        if (TakeBullet(m_bulletPath, Owner.Position + Owner.Right * (float)eventParams.DoubleParams0, Owner.Right) is not { } bullet)
            return;
        bullet.Entity.SetParent(Character?.CollectTransform);
        (bullet as Skarnel)?.RotateTargetTans(Owner, SkarnelRotateType.One, (float)eventParams.DoubleParams1, 0);
    }

    private static List<Vec3> DrawSome(List<Vec3> points, int count)
    {
        while (points.Count > Math.Max(0, count))
            points.RemoveAt(Rng.Range(0, points.Count));

        // Shuffled, as callers deal the points out in order.
        return [.. points.OrderBy(static _ => Rng.Value)];
    }

    private static void AnnounceInShow(string eventName)
    {
        if (ApplicationManager.Instance.IsDezarBossLevel())
            EventMgr.TriggerEvent(eventName);
    }

    private IEnumerator<Wait> LockOn(Entity player)
    {
        AnnounceInShow("LockRush");
        var mount = player.Get<CharacterActor>()?.EffectTransform;
        lockEffect ??= GameObjectPool.Instance.CreateObject(LockEffectPath, player.Position, Quat.Identity, mount);
        foreach (var (sword, _) in lockSwords)
        {
            sword.PlayFocoEffect();
            sword.RotateTargetTans(player, SkarnelRotateType.Always, (float)eventParams.DoubleParams2, 100);
        }

        for (var time = 0f; time < LockFadeTime;)
        {
            time += Clock.Delta;
            foreach (var (sword, _) in lockSwords)
                sword.SetAlpha(MathF.Min(1, time / LockFadeTime));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds((float)eventParams.DoubleParams1);
        lockSwords.ForEach(static each => each.Sword.StopRotateSpeed());
        yield return Wait.Seconds((float)eventParams.DoubleParams3);

        foreach (var (sword, first) in lockSwords.Where(static each => Release(each.Sword)))
        {
            sword.SetVirtualState(false);
            Launch(sword, first ? (float)eventParams.DoubleParams4 : DrawSpeed(), sword.Entity.Up);
        }

        var source = lockSwords is [var (leader, _), ..] ? leader.Entity : Owner;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_BossLei_Sword_BeSurrounded_Shoot, source);
        AnnounceInShow("LockKnifeStart");
        EndLock();
    }

    private void EndLock()
    {
        GameObjectPool.Instance.CollectObject(lockEffect);
        lockEffect = null;
        lockSwords.Clear();
        CoreRoot.sceneMgr.IsPlayingLockSkill = false;
    }

    private IEnumerator<Wait> LeiLineSkill()
    {
        var scene = CoreRoot.sceneMgr;
        scene.IsPlayingLineWaveSkill = true;
        for (var wave = 0; wave < (int)eventParams.DoubleParams2 && scene.IsPlayingLineWaveSkill && Target is { } target; wave++)
        {
            // Each wave runs any way at all, drawn evenly round the circle.
            (TakeBullet(m_bulletPath, target.Position, Rng.Direction) as Skarnel)?.StartPlayWave();
            yield return Wait.Seconds((float)eventParams.DoubleParams1);
        }

        scene.IsPlayingLineWaveSkill = false;
    }
}
