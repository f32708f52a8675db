/*
 * Waits out a delay in a routine started by OnInit, then fires a single pooled shot unless the
 * player is too near. While the component is enabled, the "bossClear" event can stop the routine
 * before the shot is made.
 */
namespace Game.World.Platforms;

/// <summary>A short-lived launcher that fires one homing projectile at the player after a delay.</summary>
public class TrackPlatform : Component
{
    public float _delayTime = 1.2f;

    /// <summary>It holds its fire when the player is this close.</summary>
    public float _disPlayer = 1;

    public SceneSoundEvent _showSoundEvent = SceneSoundEvent.None;
    public SceneSoundEvent _shootSoundEvent = SceneSoundEvent.None;

    /// <summary>
    /// Kept so that Cancel can stop a shot still waiting; null until OnInit has run.
    /// </summary>
    private Routine? _gradullyShootCo;

    public void OnInit(Entity? owner, Entity? target, string path, float moveSpeed, float angleSpeed, EventParams? eventParams)
    {
        _gradullyShootCo = StartRoutine(Shoot(owner, target, path, moveSpeed, angleSpeed, eventParams));
        Entity.Sound(_showSoundEvent);
    }

    protected override void Enabled() => EventMgr.AddListener("bossClear", Cancel);

    protected override void Disabled() => EventMgr.RemoveListener(this);

    private void Cancel(string eventName) => _gradullyShootCo?.Stop();

    private IEnumerator<Wait> Shoot(Entity? owner, Entity? target, string path, float moveSpeed, float angleSpeed, EventParams? eventParams)
    {
        yield return Wait.Seconds(_delayTime);
        Entity.Sound(_shootSoundEvent);
        // Measured after the delay, so the shot faces where the player is now, not where he was at
        // OnInit.
        var toPlayer = (CoreRoot.sceneMgr.GetPlayerWorldPos() - Entity.Position).XY;
        // At exactly _disPlayer the shot is still held. Without a player actor the distance is
        // ignored and it fires.
        if (CoreRoot.sceneMgr.GetPlayerActor() != null && toPlayer.Length <= _disPlayer)
            yield break;

        var shot = GameObjectPool.Instance.CreateObject(path, Entity.Position, Quat.Facing(toPlayer));
        // The shot starts out facing the player but then follows the target given to OnInit.
        shot?.Get<ItemMove>()?.trackTransform = target;
        shot?.Get<RemoteWeaponBase>()?.Init(owner, moveSpeed, angleSpeed, shot.Up, eventParams);
    }
}
