/*
 * Flies until it meets the player or its move ends. A catch stops the flight, pulls the net onto
 * the player, slows them and adds the net to their buff list; each BeHit then tears it until it
 * goes back to the pool. A miss plays the fading tween, which ends in PlayOver. OnChildReset
 * restores what a catch and the tears have changed.
 */
namespace Game.World.AreaItems;

/// <summary>A thrown net that holds the player until it has been torn three times.</summary>
public class StuckNet : RemoteWeaponBase, IContactListener
{
    /// <summary>Torn twice, torn once, intact.</summary>
    public List<Sprite> m_netSpriteList = [];

    public float adsorbTime = 0.2f;
    public float adsordScale = 0.7f;

    [AssetPath] private const string TearEffect = "Efx/VFX_StuckNet";
    private const int Tears = 3;

    private Collider? mesh;
    /// <summary>
    /// Taken once in Created, because AdsorbAnim shrinks the net and a reused one must start at
    /// full size.
    /// </summary>
    private Vec3 m_initScale = Vec3.One;
    private bool isTriggerPlayer;

    public int hitCount { get; set; } = Tears;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        EventMgr.TriggerEvent("CreateNet", owner);
        (isTriggerPlayer, hitCount) = (false, Tears);
        m_spriteRenderer?.Color = Color.White;
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
    }

    public override void OnEndMove()
    {
        // A net whose flight is over can no longer catch anyone.
        mesh?.IsEnabled = false;
        if (!isTriggerPlayer)
            Get<TweenPlayer>()?.Restart();
        base.OnEndMove();
    }

    public override void OnChildReset()
    {
        m_itemMove?.EndMoveAction = null;
        mesh?.IsEnabled = true;
        (isTriggerPlayer, hitCount, Entity.LocalScale) = (false, Tears, m_initScale);
        ShowWear();
    }

    public override void OnShootInWall()
    {
        // Walls do not stop a net.
    }

    public override void CollectPrefab()
    {
        EventMgr.TriggerEvent("CollectNet", Owner);
        ReturnToPool();
    }

    public void ContactEntered(Collider other)
    {
        // A player whose CheckBeHit refuses the hit is not caught, and the net flies on.
        if (!other.IsPlayer() || CoreRoot.sceneMgr.GetPlayerController() is not { } player || !player.CheckBeHit())
            return;

        isTriggerPlayer = true;
        // From here AdsorbAnim alone moves the net.
        m_itemMove?.StopMove();
        StartRoutine(AdsorbAnim(player.Entity));
        var buffs = player.ActorBuff;
        // A slowdown from an earlier net is removed first, so that the new one is applied afresh.
        if (buffs.HasBuff(BuffDef.SpeedDownNet))
            buffs.RemoveBuff(BuffDef.SpeedDownNet);
        buffs.DoBuff(BuffDef.SpeedDownNet);
        player.PlayNettedAnim();
        if (!buffs.buffNetList.Contains(this))
            buffs.buffNetList.Add(this);
    }

    /// <summary>One tear.</summary>
    public void BeHit()
    {
        GameObjectPool.Instance.CreateObject(TearEffect, Entity.Position, Quat.Identity);
        // From 3, the first two hits leave 2 and 1 and change the sprite; the third leaves 0 and
        // collects the net, so ShowWear does not see a zero.
        if (--hitCount <= 0)
            CollectPrefab();
        else
            ShowWear();
    }

    /// <summary>Called by the template's tween when a net that missed has faded.</summary>
    public void PlayOver() => CollectPrefab();

    /// <summary>Draws the net tight over its catch while its spin runs down.</summary>
    public IEnumerator<Wait> AdsorbAnim(Entity player)
    {
        var spin = m_itemMove?.angleSpeed ?? 0;
        // Measured once, at the catch: the net heads for where the player stood then.
        var way = (player.Position - Entity.Position).XY;
        for (var time = 0f; time < adsorbTime;)
        {
            time += Clock.Delta;
            Entity.Turn(spin * (1 - time / adsorbTime) * Clock.Delta);
            // Each frame covers its share of the way: with 0.2 seconds in all, a frame of 0.05
            // moves the net a quarter of it.
            Entity.Position += way * (Clock.Delta / adsorbTime);
            // Worked out from the first scale, not the current one, so repeating it does not
            // shrink the net further.
            Entity.LocalScale = (m_initScale.XY * adsordScale).WithZ(m_initScale.Z);
            yield return Wait.NextFrame;
        }
    }

    protected override void Created()
    {
        base.Created();
        mesh = Get<Collider>();
        m_initScale = Entity.LocalScale;
    }

    private void ShowWear()
    {
        // Three tears left show index 2, the intact net, and one left shows index 0. If the list
        // is too short, the sprite stays as it is.
        if (hitCount <= m_netSpriteList.Count)
            m_spriteRenderer?.Sprite = m_netSpriteList[hitCount - 1];
    }
}
