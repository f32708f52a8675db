namespace Game.Combat.Events.Shooting;

// Volleys that are built up in the air before they fly. Their routines outlast the event's frames.
public partial class FShootEvent
{
    private const float FanHoverTime = 0.2f, FanInterval = 0.5f;

    private bool canStopShootLight;
    private bool ringCalledOff;

    public void ShootMultiCircle(int count)
    {
        ringCalledOff = false;
        if (isGraduallyGenerated)
            Sequence.StartRoutine(BuildRing(count, Target == null ? Facing : ToTarget));
    }

    /// <summary>Adds no more to the ring; what is already there flies at once.</summary>
    public void ClearShootMultiCircle() => ringCalledOff = true;

    public void LeiShootLight(int count)
    {
        canStopShootLight = true;
        if (isGraduallyGenerated)
            Sequence.StartRoutine(ShootFans(count));
    }

    /// <summary>No further half ring follows.</summary>
    public void ClearLightIEnumerator() => canStopShootLight = false;

    /// <summary>Lets go of a waiting bullet. False if it was returned to the pool meanwhile.</summary>
    private static bool Release(RemoteWeaponBase bullet)
    {
        if (!bullet.IsAlive() || !bullet.Entity.ActiveInHierarchy)
            return false;
        bullet.Entity.SetParent(null);
        (bullet as Skarnel)?.StopRotateTarget();
        return true;
    }

    private IEnumerator<Wait> BuildRing(int count, Vec2 firstDirection)
    {
        var ring = new List<RemoteWeaponBase>(count);
        for (var i = 0; i < count && !ringCalledOff; i++)
        {
            if (GenerateBullet(firstDirection.Rotated(i * 360f / count)) is { } bullet)
                ring.Add(bullet);
            for (var waited = 0f; waited < eventParams.DoubleParams0 && !ringCalledOff; waited += Clock.Delta)
                yield return Wait.NextFrame;
        }

        foreach (var bullet in ring.Where(Release))
            Launch(bullet, DrawSpeed(), bullet.Entity.Up);
    }

    private RemoteWeaponBase? GenerateBullet(Vec2 outwards)
    {
        var bullet = TakeBullet(m_bulletPath, Owner.Position + outwards, outwards);

        // Every bullet of the ring starts a unit out from the shooter. A sword hangs on a pivot that follows the shooter until
        // the ring is complete.
        (bullet as Skarnel)?.RotateTargetTans(Owner, SkarnelRotateType.Always, 0, 2);
        return bullet;
    }

    private IEnumerator<Wait> ShootFans(int count)
    {
        var fan = new List<RemoteWeaponBase>(count);
        var step = count >= 2 ? 180f / (count - 1) : 0;
        for (var group = 0; group < leiGroupCount && canStopShootLight; group++)
        {
            // A half ring ahead of the shooter, filled from the middle outwards.
            fan.Clear();
            for (var i = 0; i < count; i++)
            {
                var angle = count % 2 == 1 ? step * ((i + 1) / 2) : step / 2 + step * (i / 2);
                if (GenerateLightBullet(Facing.Rotated(i % 2 == 0 ? -angle : angle)) is { } bullet)
                    fan.Add(bullet);
            }

            yield return Wait.Seconds(FanHoverTime);
            var player = CoreRoot.sceneMgr.GetPlayer();
            foreach (var bullet in fan.Where(Release))
                Launch(bullet, DrawSpeed(), player == null ? bullet.Entity.Up : (player.Position - bullet.Entity.Position).XY.Normalized);
            yield return Wait.Seconds(FanInterval);
        }
    }

    private RemoteWeaponBase? GenerateLightBullet(Vec2 offset)
    {
        var bullet = TakeBullet(m_bulletPath, ShootPoint + offset, Facing);
        if (carryOwner)
            bullet?.Entity.SetParent(Character?.CollectTransform);
        return bullet;
    }
}
