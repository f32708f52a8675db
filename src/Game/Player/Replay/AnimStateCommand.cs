/*
 * Replays one animation when its recorded time comes, on the view it was given or, once that is
 * gone, on the scene's current copy.
 */
namespace Game.Player.Replay;

/// <summary>Plays a recorded animation on the copy.</summary>
public sealed class AnimStateCommand(SkeletonViewCtrl? skeletonView, string animName, bool isLoop, float timer) : BaseCommand(timer)
{
    private SkeletonViewCtrl? m_skeletonView = skeletonView;

    public override CommnadType CmdType => CommnadType.AnimType;

    public override void ExcuteCommand()
    {
        // The view found is kept for later runs; with no copy either, nothing plays.
        m_skeletonView = m_skeletonView.OrNull() ?? SceneCopy?.SkeletonViewCtrl;
        m_skeletonView?.PlayAnim(animName, isLoop: isLoop);
    }
}
