/*
 * Drives the arc value of a material from the share of time left. Allocate fills a pooled
 * instance, the base class steps it and calls back at the end, and beginning, finishing and
 * resetting each put the arc back to full.
 */
namespace Game.Presentation.Actions;

/// <summary>Sweeps a warning disc from full to empty: the fuse of a bomb.</summary>
public sealed class RadialAction(float totalTime) : NodeAction, IPoolable
{
    private const string Arc = "_Arc2";
    private const float FullArc = 360;

    private float m_totalTime = totalTime;
    private Material? m_radialMaterial;
    private float m_currentSeconds;

    public RadialAction() : this(0) { }

    public bool IsRecycled { get; set; }

    public static RadialAction Allocate(float totalTime, Material radialMaterial, Action? onEndCallback = null)
    {
        var action = SafeObjectPool<RadialAction>.Instance.Allocate();
        (action.m_totalTime, action.m_radialMaterial, action.OnEndedCallback) = (totalTime, radialMaterial, onEndCallback);
        return action;
    }

    public void OnRecycled()
    {
        m_totalTime = 0;
        Reset();
    }

    protected override void OnBegin() => SetArc(FullArc);

    protected override void OnExcute(float dt)
    {
        m_currentSeconds += dt;
        Finished = m_currentSeconds >= m_totalTime;
        // With a total of 2 seconds, 0.5 seconds gives an arc of 270. The finishing step shows a
        // full disc rather than an empty one, and skips the division, which a total of zero would
        // spoil.
        SetArc(Finished ? FullArc : FullArc * (1 - m_currentSeconds / m_totalTime));
    }

    protected override void OnReset()
    {
        m_currentSeconds = 0;
        SetArc(FullArc);
    }

    private void SetArc(float degrees) => m_radialMaterial?.SetFloat(Arc, degrees);
}
