namespace Game.Player.Display;

/// <summary>Two weapon pictures that follow the player; they start hidden.</summary>
public sealed class PlayerUi : Component
{
    public UiImage? weaponImg1;
    public UiImage? weaponImg2;

    protected override void Started()
    {
        weaponImg1?.IsEnabled = false;
        weaponImg2?.IsEnabled = false;
    }
}
