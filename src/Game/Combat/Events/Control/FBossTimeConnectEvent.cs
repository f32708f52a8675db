/*
 * Freezes the knives around the boss, plays a phantom's attack behind each, and sends them on at
 * the player. OnTrigger hands each knife that has an ItemMove to Strike, which leaves Release to
 * run when the animation ends.
 */
namespace Game.Combat.Events.Control;

/// <summary>The twins' joint attack: a phantom appears behind each knife that lingers near the player and strikes it at them.</summary>
public class FBossTimeConnectEvent : FEvent
{
    [AssetPath]
    private const string PhantomPath = "Prefabs/BossTime/BossAttack";

    public float addMoveSpeed = 3;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        Owner.Get<BossTime>()?.BossTimeMgr?.swordBoss.bossSpinAddTime = 1;
        // Copied first, because Strike takes knives out of the boss's round while this loop runs.
        foreach (var knife in CoreRoot.sceneMgr.AroundBossBullet().ToArray())
        {
            if (knife.Get<ItemMove>() is { } mover)
                Strike(mover);
        }
    }

    private void Strike(ItemMove mover)
    {
        mover.EnableMove = false;
        CoreRoot.sceneMgr.RemoveBossRound(mover.Entity);
        // Fixed once here and reused in Release, so the knife flies towards where the player stood
        // when it stopped.
        var direction = GlobalFunctions.GetVector2Dir(mover.Entity.Position, CoreRoot.sceneMgr.GetPlayerWorldPos());
        var phantom = GameObjectPool.Instance.CreateObject(PhantomPath, mover.Entity.Position - direction, Quat.Facing(direction));
        // Without a view no animation can call back, so the knife is released at once and does not
        // hang frozen.
        if (phantom?.GetInChildren<SkeletonViewCtrl>() is { } view)
            view.PlayAnim("chongCi_attack", isLoop: true, endAction: Release);
        else
            Release();

        void Release()
        {
            GameObjectPool.Instance.CollectObject(phantom);
            // The knife may have gone during the animation; the phantom has already been handed
            // back by then.
            if (!mover.IsLive)
                return;

            // Tracking is dropped before movement resumes, so that it does not bend the straight
            // flight.
            mover.trackTransform = null;
            mover.RemoteMoveParam?.targetTrans = null;
            mover.CloseSmoothRotation();
            mover.ModifySpeed(addMoveSpeed);
            mover.SetReflectDirection(direction);
            mover.EnableMove = true;
        }
    }
}
