/*
 * Keeps the account's settings in memory, fills them from its record at login and writes them back
 * through Store, which does nothing until a login has completed. Volumes are stored and applied as
 * soon as they are set. The stick settings change only in memory and raise an event, and reach the
 * record when their save methods or SaveData run. Tutorial marks go to StoredSettings instead, so
 * they do not depend on a login.
 */
namespace Game.Flow;

// The account's settings.
public partial class GameMgr
{
    // Values of MoveFixPoint: the movement stick stays put, follows the touch, or starts put and then follows.
    public const int FixModeSign = 0;
    public const int FollowModeSign = 1;
    public const int FixFollowModeSign = 2;

    /// <summary>
    /// Equal to the maximum, so an account with nothing stored starts at the top of the range.
    /// </summary>
    public const int defaultSensity = 1000;
    public const int minSensity = 500;
    public const int maxSensity = 1000;

    private const int DefaultVolume = 100;
    /// <summary>
    /// What a fraction of 1 stands for; switching sound on gives only DefaultVolume, five sixths of
    /// this.
    /// </summary>
    private const int MaxVolume = 120;
    /// <summary>
    /// Ids 0 to 6 are cleared; a tutorial with a higher id keeps its mark unless this grows.
    /// </summary>
    private const int TutorialCount = 7;

    public int CurMusicVolume { get; private set; } = DefaultVolume;
    public int CurSfxVolume { get; private set; } = DefaultVolume;

    /// <summary>How keyboard and mouse aim.</summary>
    public int PCMoveDir { get; set; } = 1;

    /// <summary>Which key map the controls page edits.</summary>
    public int ControllerMap { get; set; }

    /// <summary>The directions that the movement stick snaps to; 0 for free movement.</summary>
    public int MultiDirectionCount { get; private set; }

    public bool ShowTimerUI { get; set; } = true;
    public bool GamepadVibration { get; set; } = true;
    /// <summary>
    /// Off until a login, which turns it on when the record has no entry.
    /// </summary>
    public bool ScreenShake { get; set; }

    public int MoveFixPoint
    {
        get;
        set
        {
            field = value;
            EventMgr.TriggerEvent(GlobalDef.UIMoveJoystickFix);
        }
    }

    /// <summary>
    /// The initialiser fills the field without running the setter, so construction raises no event.
    /// </summary>
    public int JoystickSensity
    {
        get;
        set
        {
            field = value;
            EventMgr.TriggerEvent(GlobalDef.UpdateSensity);
        }
    } = defaultSensity;

    public void SetMultiDirCount(int count) => MultiDirectionCount = count;

    public void SetSfx(bool on) => SetSfxLevel(on ? DefaultVolume : 0);

    /// <summary>
    /// The cast drops the remainder: 0.33 gives 39.6, kept as 39.
    /// </summary>
    public void SetSfx(float fraction) => SetSfxLevel((int)(fraction * MaxVolume));

    public void SetMusic(bool on) => SetMusicLevel(on ? DefaultVolume : 0);

    public void SetMusic(float fraction) => SetMusicLevel((int)(fraction * MaxVolume));

    public void SaveFixPointData() => Store("FixPointNew", MoveFixPoint);

    public void SaveSensity() => Store("joystickSensityNew", JoystickSensity);

    /// <summary>The resolution is not kept between runs.</summary>
    public void SaveResolutionData()
    {
    }

    public void SaveTeachDoneData(int id) => StoredSettings.Set("Teach" + id, 1);

    public int GetTeachDoneData(int id) => StoredSettings.GetInt("Teach" + id);

    public void ClearTeachDoneData()
    {
        for (var id = 0; id < TutorialCount; id++)
            StoredSettings.Set("Teach" + id, 0);
    }

    /// <summary>
    /// Before a login the level is still heard but not stored, and the login then replaces it.
    /// </summary>
    private void SetSfxLevel(int level)
    {
        Store("SFXVolume", CurSfxVolume = level);
        SoundController.Instance.SetSfxLevel(level);
    }

    private void SetMusicLevel(int level)
    {
        Store("MusicVolume", CurMusicVolume = level);
        SoundController.Instance.SetMusicLevel(level);
    }

    private void ReadSettings(RecordTable record)
    {
        // Applied directly, since SetSfxLevel would write back the value just read.
        SoundController.Instance.SetSfxLevel(CurSfxVolume = record.GetRecord("SFXVolume", DefaultVolume));
        SoundController.Instance.SetMusicLevel(CurMusicVolume = record.GetRecord("MusicVolume", DefaultVolume));
        // Assigned through the setter, so listeners hear of the account's value even if it is
        // unchanged.
        MoveFixPoint = record.GetRecord("FixPointNew", FixModeSign);
        PCMoveDir = record.GetRecord("PCMoveDir", 1);
        ControllerMap = record.GetRecord("ControllerMap", 0);
        ShowTimerUI = ReadSwitch(record, "showTimerUI");
        GamepadVibration = ReadSwitch(record, "GamepadVibration");
        ScreenShake = ReadSwitch(record, "ScreenShake");
        MultiDirectionCount = record.GetRecord("MultiDirection", 0);
        JoystickSensity = record.GetRecord("joystickSensityNew", defaultSensity);
    }

    /// <summary>The pause window writes its switches as true and false, older saves as 1 and 0; either is on unless it says off.</summary>
    private static bool ReadSwitch(RecordTable record, string key) =>
        record.GetRecord(key, "1") is var text && (bool.TryParse(text, out var on) ? on : text != "0");
}
