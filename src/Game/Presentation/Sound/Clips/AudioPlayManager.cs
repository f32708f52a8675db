/*
 * Gives the game static calls for clips and passes them to one of two players, flat or placed in
 * space. Init must run before any play call, as it creates the players and the entity whose Tick
 * moves them on. The volume settings live here and are pushed to both players as products with the
 * total volume. Music is addressed by channel, and in space by owner as well, while effects are
 * started and then left to end by themselves.
 */
namespace Game.Presentation.Sound.Clips;

/// <summary>A self-contained layer that plays plain clips, beside the sound controller and its events.</summary>
public class AudioPlayManager : Component
{
    /// <summary>
    /// Up to this distance a flat effect keeps its volume, and at MaxDistance it has none: at 11.5,
    /// halfway between 8 and 15, the share is 0.5.
    /// </summary>
    public const float NearDistance = 8;
    public const float MaxDistance = 15;

    /// <summary>How many of one effect may overlap.</summary>
    public const int sfxMaxCount = 3;

    /// <summary>
    /// Null until Init, which is why the volume methods below test for it.
    /// </summary>
    public static Audio2DPlayer a2DPlayer = null!;
    public static Audio3DPlayer a3DPlayer = null!;

    /// <summary>Given the clip's name, the channel and the caller's flag.</summary>
    public static Action<string, int, string>? OnMusicStopCallBack, OnMusicPreStopCallBack;

    public static Action<string, string>? OnSFXStopCallBack;

    // "MusicVolume" and "SFXVolume" of this record hold the game's own whole-number levels.
    private const string Record = "GameSettingData";
    private const string TotalKey = "TotleVolume";
    private const string MusicKey = "ClipMusicVolume";
    private const string SFXKey = "ClipSFXVolume";

    /// <summary>
    /// Scales music and effects alike, so its setter pushes both. With a total of 0.5 and a music
    /// volume of 0.8 the players get 0.4.
    /// </summary>
    public static float TotleVolume { get; set { field = Maths.Clamp01(value); SetMusicVolume(); SetSFXVolume(); } } = 1;
    public static float MusicVolume { get; set { field = Maths.Clamp01(value); SetMusicVolume(); } } = 1;
    public static float SFXVolume { get; set { field = Maths.Clamp01(value); SetSFXVolume(); } } = 1;

    /// <summary>
    /// Call it once: a second manager would tick the same static players too, and their fades would
    /// run at double speed.
    /// </summary>
    public static void Init()
    {
        var manager = new Entity("[AudioManager]").Add<AudioPlayManager>();
        manager.Entity.KeepAcrossScenes();
        (a2DPlayer, a3DPlayer) = (new Audio2DPlayer(manager), new Audio3DPlayer(manager));
        // Comes after the players exist, so that the loaded volumes reach them.
        LoadVolume();
    }

    public static void LoadVolume()
    {
        TotleVolume = RecordManager.GetFloatRecord(Record, TotalKey, 1);
        MusicVolume = RecordManager.GetFloatRecord(Record, MusicKey, 1);
        SFXVolume = RecordManager.GetFloatRecord(Record, SFXKey, 1);
    }

    /// <summary>
    /// Stores the three settings themselves, not their products, so loading does not multiply the
    /// total in twice. The setters do not save; the caller has to.
    /// </summary>
    public static void SaveVolume()
    {
        RecordManager.SaveRecord(Record, TotalKey, TotleVolume);
        RecordManager.SaveRecord(Record, MusicKey, MusicVolume);
        RecordManager.SaveRecord(Record, SFXKey, SFXVolume);
    }

    public static void SetMusicVolume()
    {
        a2DPlayer?.SetMusicVolume(TotleVolume * MusicVolume);
        a3DPlayer?.SetMusicVolume(TotleVolume * MusicVolume);
    }

    public static void SetSFXVolume()
    {
        a2DPlayer?.SetSFXVolume(TotleVolume * SFXVolume);
        a3DPlayer?.SetSFXVolume(TotleVolume * SFXVolume);
    }

    /// <summary>How loud a sound from the object is to the player.</summary>
    public static float GetVolume(Entity from) =>
        1 - Maths.InverseLerp(NearDistance, MaxDistance, CoreRoot.sceneMgr.GetDistanceWithPlayer(from));

    /// <summary>
    /// Fills the flat player's cache only, as each player keeps its own.
    /// </summary>
    public static void PreLoadAudioClip(string name) => a2DPlayer.PreLoadAudioClip(name);

    /// <summary>
    /// The returned slot may still hold its former clip, because a new one is put in by a callback
    /// of the fade.
    /// </summary>
    public static AudioAsset PlayMusic2D(
        string name, int channel, float volumeScale = 1, bool isLoop = true, float fadeTime = 0.5f, float delay = 0, string flag = "") =>
        a2DPlayer.PlayMusic(name, channel, volumeScale, isLoop, fadeTime, delay, flag);

    /// <summary>
    /// Has an effect only while the channel's music is playing; -1 for pitch or volume keeps the
    /// present value.
    /// </summary>
    public static void SetAudioSourceParam(int channel, float pitch, float volume, float fadeTime)
    {
        if (a2DPlayer.Channel(channel) is { } slot)
            a2DPlayer.SetAudioSourceParamControl(slot, pitch, volume, fadeTime);
    }

    public static void PauseMusic2D(int channel, bool isPause, float fadeTime = 0.5f)
    {
        if (a2DPlayer.Channel(channel) is { } slot)
            a2DPlayer.PauseMusicControl(slot, isPause, fadeTime);
    }

    public static void PauseMusicAll2D(bool isPause, float fadeTime = 0.5f) => a2DPlayer.PauseMusicAll(isPause, fadeTime);

    public static void StopMusic2D(int channel, float fadeTime = 0.5f)
    {
        if (a2DPlayer.Channel(channel) is { } slot)
            a2DPlayer.StopMusicControl(slot, fadeTime);
    }

    /// <summary>
    /// A fade time of 0 is raised to a tiny one, so the music stops when the fades are next
    /// updated, not within this call.
    /// </summary>
    public static void StopMusicAll2D() => a2DPlayer.StopMusicAll();

    /// <param name="name">A clip, or several joined by "|" of which one is drawn.</param>
    public static void PlaySFX2D(string name, float volumeScale = 1, float delay = 0, float pitch = 1, string flag = "") =>
        a2DPlayer.PlaySFX(Rng.Pick(name.Split('|')), volumeScale, delay, pitch, flag);

    /// <summary>
    /// The distance is taken once, at the call; the volume does not follow the object afterwards.
    /// </summary>
    public static void PlaySFX2D(Entity from, string name, float volumeScale = 1, float delay = 0, float pitch = 1, string flag = "") =>
        PlaySFX2D(name, volumeScale * GetVolume(from), delay, pitch, flag);

    public static void PauseSFXAll2D(bool isPause) => a2DPlayer.PauseSFXAll(isPause);

    public static AudioAsset PlayMusic3D(
        Entity owner,
        string name,
        int channel = 0,
        float volumeScale = 1,
        bool isLoop = true,
        float fadeTime = 0.5f,
        float delay = 0,
        string flag = "") =>
        a3DPlayer.PlayMusic(owner, name, channel, volumeScale, isLoop, fadeTime, delay, flag);

    public static void PauseMusic3D(Entity owner, int channel, bool isPause, float fadeTime = 0.5f)
    {
        if (a3DPlayer.Channel(owner, channel) is { } slot)
            a3DPlayer.PauseMusicControl(slot, isPause, fadeTime);
    }

    public static void PauseMusicAll3D(bool isPause, float fadeTime = 0.5f) => a3DPlayer.PauseMusicAll(isPause, fadeTime);

    public static void StopMusic3D(Entity owner, int channel, float fadeTime = 0.5f)
    {
        if (a3DPlayer.Channel(owner, channel) is { } slot)
            a3DPlayer.StopMusicControl(slot, fadeTime);
    }

    public static void StopMusicOneAll3D(Entity owner) => a3DPlayer.StopMusicAll(owner);

    public static void StopMusicAll3D() => a3DPlayer.StopMusicAll();

    /// <summary>
    /// Releasing gives the slots back at once, without a fade and without the stop callbacks that
    /// stopping brings.
    /// </summary>
    public static void ReleaseMusic3D(Entity owner) => a3DPlayer.Release(AudioSourceType.Music, owner);

    public static void ReleaseMusicAll3D() => a3DPlayer.Release(AudioSourceType.Music);

    public static void PlaySFX3D(Entity owner, string name, float delay = 0, float volumeScale = 1) =>
        a3DPlayer.PlaySFX(owner, name, delay, volumeScale);

    /// <summary>
    /// A sound at a point takes no slot, so pausing or releasing effects does not reach it.
    /// </summary>
    public static void PlaySFX3D(Vec3 position, string name, float delay = 0, float volumeScale = 1) =>
        a3DPlayer.PlaySFX(position, name, delay, volumeScale);

    public static void PauseSFXAll3D(bool isPause) => a3DPlayer.PauseSFXAll(isPause);

    public static void ReleaseSFX3D(Entity owner) => a3DPlayer.Release(AudioSourceType.SFX, owner);

    public static void ReleaseSFXAll3D() => a3DPlayer.Release(AudioSourceType.SFX);

    /// <summary>Both players' fades go on, or a faded stop or pause of music in space would never end.</summary>
    protected override void Tick()
    {
        foreach (var player in (ReadOnlySpan<AudioPlayerBase>)[a2DPlayer, a3DPlayer])
        {
            // Runs before the fades, so that a slot whose object is gone loses its fade before the
            // fade could touch its sound player.
            player.ClearMoreAudioAsset();
            player.UpdateFade();
        }
    }
}
