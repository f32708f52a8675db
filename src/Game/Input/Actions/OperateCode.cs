/*
 * Names the commands that KeyMgr raises with GlobalDef.operateChange. Each value is its constant's
 * own name, so a rename changes the string that listeners receive.
 */
namespace Game.Input.Actions;

/// <summary>The commands that steer menus without a pointer.</summary>
public static class OperateCode
{
    /// <summary>No command: it only tells which source was used.</summary>
    public const string None = nameof(None);

    /// <summary>
    /// A diagonal can send two codes: a stick at (-0.7, 0.3) passes only the 0.6 menu threshold
    /// across, but in a game scene, at 0.2, MoveUpY follows MoveLeftX.
    /// </summary>
    public const string MoveLeftX = nameof(MoveLeftX);
    public const string MoveRightX = nameof(MoveRightX);
    public const string MoveUpY = nameof(MoveUpY);
    public const string MoveDownY = nameof(MoveDownY);
    public const string Attack = nameof(Attack);
    public const string Confirm = nameof(Confirm);
    public const string ConfirmUp = nameof(ConfirmUp);
    public const string Pick = nameof(Pick);
    public const string JoystickY = nameof(JoystickY);
    public const string JoystickX = nameof(JoystickX);
    public const string WeaponFront = nameof(WeaponFront);
    public const string WeaponBack = nameof(WeaponBack);
    public const string UpHorse = nameof(UpHorse);
    public const string DownHorse = nameof(DownHorse);
    public const string Pause = nameof(Pause);
    public const string Back = nameof(Back);
}
