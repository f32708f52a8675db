/*
 * Fires once at the trigger; nothing here ends the shake afterwards.
 */
namespace Game.Combat.Events.Staging;

/// <summary>Jolts the camera.</summary>
public class FCameraShake : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => CameraController.Instance.AutoCam.StartShakeCamera(ShakeType.Random);
}
