/*
 * Values are numbered by position, from WarningAimSprite at 0 to RestartLevel at 18, so inserting
 * one shifts those after it.
 */
namespace Game.Debug.Panel;

/// <summary>What a <see cref="GMSetCommand"/> button does.</summary>
public enum DataSetType
{
    WarningAimSprite,
    PreAttackWarning,
    PlayerLife,
    WeaponAll,
    CloseAudio,
    MultiDir,
    Enemy,
    Props,
    Light,
    Screen,
    BackEffect,
    Background,
    EventType,
    TwiceEventType,
    ShowFPS,
    Civilian,
    Dezar,
    ClearData,
    RestartLevel,
}
