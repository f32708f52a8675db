/*
 * Looks up the camera through its entity on creation and takes its parent as pivot; without a
 * camera both stay null.
 */
namespace Game.Presentation.Cameras;

/// <summary>A follower that carries a camera.</summary>
public abstract class PivotBasedCameraRig : AbstractTargetFollower
{
    protected Entity? m_Cam;
    protected Entity? m_Pivot;

    protected override void Created()
    {
        m_Cam = Entity.GetInChildren<Camera>()?.Entity;
        m_Pivot = m_Cam?.Parent;
    }
}
