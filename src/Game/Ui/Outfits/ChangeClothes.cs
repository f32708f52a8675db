namespace Game.Ui.Outfits;

/// <summary>Dresses the skeleton it sits on in the chosen outfit.</summary>
public class ChangeClothes : Component
{
    protected override void Enabled() => Get<Skeleton>()?.Skin = CoreRoot.gameMgr.GetSkinName();
}
