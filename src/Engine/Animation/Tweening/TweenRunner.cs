/*
 * Holds the tweens that are running and moves them on once a frame. A tween adds itself through
 * Add when it starts or restarts. KillAll only marks tweens as stopped, so the list keeps its
 * order during a walk, and the sweep at the end of TicksEnded drops them.
 */
namespace Engine.Animation;

/// <summary>Advances every playing tween once a frame, after the ticks.</summary>
internal sealed class TweenRunner : Service
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillAll(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target || (tween.Target is Component component && component.Entity == target))
                tween.Kill();
        }
    }

    protected internal override void TicksEnded()
    {
        // Tweens started by a completion call wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsNested)
                    tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is stopped alone; the rest still advance this frame.
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying && !tween.IsNested));
    }
}
