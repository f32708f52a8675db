/*
 * Flies as a plain sprite with its collider off, then turns into a cloud that reports enemies
 * through the SMOKE event: true on entering, false on leaving. OnEndMove makes the change and
 * starts the timer that leads to CollectPrefab. The list holds the enemies still owed a false.
 */
namespace Game.World.AreaItems;

/// <summary>A smoke bomb. It flies a set distance, and for a while its cloud blinds the enemies inside.</summary>
public class Smoke : RemoteWeaponBase
{
    public float moveDis = 4;
    public float disappearTime = 6;

    /// <summary>Shown while the cloud stands.</summary>
    public Entity? cloud;

    private readonly List<Entity> smokeList = [];
    private bool m_playHitSound;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        // Nothing can enter the smoke in flight; OnEndMove turns the collider on once the bomb has
        // arrived.
        GetCollider()?.IsEnabled = false;
        AimAlong(dir, moveDis);
        smokeList.Clear();
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
    }

    public override void OnChildReset() => ShowCloud(false);

    public override void OnEndMove()
    {
        base.OnEndMove();
        GetCollider()?.IsEnabled = true;
        ShowCloud(true);
        Entity.After(disappearTime, CollectPrefab);
    }

    public override void TriggerEnter2D(HitEffect hitEffect, Collider collider)
    {
        var other = collider.Entity;
        if (!collider.IsCharacter() || other.Tag != "Enemy")
            return;

        // An enemy is listed once even if it enters again, so it gets one closing event.
        if (!smokeList.Contains(other))
            smokeList.Add(other);
        EventMgr.TriggerEvent("SMOKE", other, true);
        if (m_playHitSound)
            Entity.Sound(SceneSoundEvent.Play_Attack_Dezar_Smoke);
        m_playHitSound = false;
    }

    public override void TriggerExit2D(HitEffect hitEffect, Collider collider)
    {
        // Only an enemy that was listed is reported as leaving.
        if (smokeList.Remove(collider.Entity))
            EventMgr.TriggerEvent("SMOKE", collider.Entity, false);
    }

    public override void CollectPrefab()
    {
        // Enemies still inside get no exit contact to rely on, so they are released here before
        // the list is emptied.
        foreach (var enemy in smokeList)
        {
            if (enemy.IsAlive())
                EventMgr.TriggerEvent("SMOKE", enemy, false);
        }
        smokeList.Clear();
        base.CollectPrefab();
        ReturnToPool();
    }

    protected override void Enabled()
    {
        base.Enabled();
        // Allows one hit sound each time the object is enabled, for the first enemy to enter.
        m_playHitSound = true;
    }

    private void ShowCloud(bool shown)
    {
        bodyTransform?.Get<SpriteRenderer>()?.IsEnabled = !shown;
        cloud?.Active = shown;
    }
}
