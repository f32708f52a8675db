namespace Game.Player.Shadow;

/// <summary>The still figure that marks where the player stood when it began to plan a shadow path.</summary>
public sealed class PlayerRealBody : Component
{
    public SkeletonViewCtrl? m_skeletonView;
    public SkeletonViewCtrl? Horse;

    public SkeletonViewCtrl? SkeletonViewCtrl => m_skeletonView;

    public void SetHorseActivate(bool activate, int horseId)
    {
        Horse?.Entity.Active = activate;
        if (activate)
            Horse?.SetSkin(CoreRoot.gameMgr.horseData.GetSkinName(horseId));
    }
}
