/*
 * Finds the exit and player once at start, then each tick shows the arrow only while all enemies
 * must be killed and the exit is off screen, turning and placing the whole panel.
 */
namespace Game.Ui.Reminders;

/// <summary>A single arrow towards the exit, on the older panel framework.</summary>
public class UIReminderPanel : UIBaseOld
{
    private const float EdgeShare = 0.85f;

    private Entity? reminderImg, playerTransform;
    private Portal? portal;

    public override void OnAwake()
    {
        base.OnAwake();
        reminderImg = Entity.Find("Img");
    }

    public override void OnStart()
    {
        reminderImg.SetShown(false);
        portal = Stage.FindTagged(GlobalDef.Tag_Portal)?.Get<Portal>();
        playerTransform = Stage.FindTagged(GlobalDef.Tag_Player);
    }

    protected override void Tick()
    {
        if (!portal.IsAlive() || playerTransform == null || Camera.Main is not { } camera)
            return;
        var target = portal.getArrowTransform();
        var portalPos = camera.WorldToScreen(target?.Position ?? camera.Entity.Position);
        var shown = ApplicationManager.Instance.mustKillAllEnemy && ScreenEdge.IsOutside(portalPos);
        reminderImg.SetShown(shown);
        if (!shown)
            return;

        // World units will do, since Reach uses only the signs and ratio of this vector.
        var offset = (target!.Position - playerTransform.Position).XY;
        var half = new Vec2(Screen.Width / 2, Screen.Height / 2) * EdgeShare;
        Entity.Up = portalPos - Entity.Position;
        // On a 1920x1080 screen half is (816, 459); an offset of (10, 5) lies beyond the side, as
        // 10 > 5 * 1.78, and lands at (816, 408).
        Entity.LocalPosition = ScreenEdge.Reach(offset, half, ScreenEdge.IsBeyondSide(offset)).WithZ(Entity.LocalPosition.Z);
    }
}
