/*
 * Shows the icon and remaining uses of the secondary weapon in hand, and hides both when there is
 * none. OnAwake subscribes to the weapon event and Destroyed unsubscribes. OnStart calls the same
 * handler directly with the current weapon, so the panel is right before any event comes.
 */
namespace Game.Ui.Hud;

/// <summary>The secondary weapon in hand and its uses left, on the older panel framework.</summary>
public class GameInfoPanel : UIBaseOld
{
    public UiImage weaponBG1 = null!, weaponImg1 = null!;
    public UiText weaponText1 = null!;

    public override void OnAwake()
    {
        base.OnAwake();
        EventMgr.AddListener<Entity?>(GlobalDef.Update_WeaponImg, UpadateWeaponImg);
    }

    public override void OnStart() => UpadateWeaponImg(GlobalDef.Update_WeaponImg, DeputyWeaponMgr.Instance?.curPickObject);

    public void OpenSettingPanel() => UIManagerOld.Instance.GetUI<SettingPanel>().Appear();

    protected override void Destroyed()
    {
        base.Destroyed();
        EventMgr.RemoveListener(this);
    }

    private void UpadateWeaponImg(string eventName, Entity? weapon)
    {
        // No weapon and an entity without a PickableObject both give null here, and so both hide
        // the icon and the count.
        var item = weapon.OrNull()?.Get<PickableObject>();
        weaponImg1.SetShown(item != null);
        weaponText1.SetShown(item != null);
        if (item != null)
            (weaponBG1.Color, weaponImg1.Sprite, weaponText1.Text) = (Color.Red, item.MySprite, item.useCount.ToString());
    }
}
