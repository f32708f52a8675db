/*
 * Plays clips whose slots all sit on the manager's own entity, so music is told apart by channel
 * alone.
 */
namespace Game.Presentation.Sound.Clips;

/// <summary>Plays music on numbered channels and short effects, heard alike everywhere.</summary>
public class Audio2DPlayer(Component mono) : AudioPlayerBase(mono)
{
    public AudioAsset? Channel(int channel) => FindMusic(Mono.Entity, channel);

    public AudioAsset PlayMusic(string name, int channel, float volumeScale, bool isLoop, float fadeTime, float delay, string flag)
    {
        var slot = MusicSlot(Mono.Entity, channel, is3D: false);
        PlayMusicControl(slot, name, isLoop, volumeScale, delay, fadeTime, flag);
        return slot;
    }

    public void PlaySFX(string name, float volumeScale, float delay, float pitch, string flag)
    {
        // Slots in use are counted by clip name: with three of "sfx/dash" in use, a fourth request
        // is dropped.
        if (Find(AudioSourceType.SFX).Count(slot => slot.AssetName == name) >= AudioPlayManager.sfxMaxCount)
            return;

        var slot = CreateAudioAssetByPool(Mono.Entity, false, AudioSourceType.SFX);
        // Set after the slot is taken, because taking it clears the flag.
        slot.flag = flag;
        PlayClip(slot, name, false, volumeScale, delay, pitch);
    }
}
