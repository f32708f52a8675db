namespace Game.Presentation.Sound.Clips;

/// <summary>Plays music and effects that are heard from an object or a point.</summary>
public class Audio3DPlayer(Component mono) : AudioPlayerBase(mono)
{
    public AudioAsset? Channel(Entity owner, int channel) => FindMusic(owner, channel);

    public AudioAsset PlayMusic(
        Entity owner, string name, int channel, float volumeScale, bool isLoop, float fadeTime, float delay, string flag)
    {
        var slot = MusicSlot(owner, channel, is3D: true);
        PlayMusicControl(slot, name, isLoop, volumeScale, delay, fadeTime, flag);
        return slot;
    }

    public void PlaySFX(Entity owner, string name, float delay, float volumeScale) =>
        PlayClip(CreateAudioAssetByPool(owner, true, AudioSourceType.SFX), name, false, volumeScale, delay);

    public void PlaySFX(Vec3 position, string name, float delay, float volumeScale)
    {
        if (GetAudioClip(name) is { } clip)
            Mono.CallLater(() => SoundPlayer.PlayAt(clip, position, SFXVolume * volumeScale), delay);
    }

    /// <summary>Takes back the slots of one owner or, without one, of all.</summary>
    public void Release(AudioSourceType type, Entity? owner = null) => Find(type, owner).ForEach(DestroyAudioAssetByPool);
}
