/*
 * Keeps the slots in use, lends them from a pool and changes their volume over time. A request for
 * music finds or takes a slot, then adds a fade whose callback swaps, pauses or stops the clip.
 * UpdateFade moves fades and glides on, and ClearMoreAudioAsset takes back slots that are done;
 * both must be called every frame. A slot belongs either to Slots or to the pool, and taking it
 * back also drops its fades, so no callback reaches its next user.
 */
namespace Game.Presentation.Sound.Clips;

/// <summary>What the flat and the placed clip players share: a pool of slots, a clip cache and the fades.</summary>
public abstract class AudioPlayerBase(Component mono)
{
    /// <summary>
    /// Replaces fade times of zero or less, so that each fade has a length above zero.
    /// </summary>
    private const float ShortestFade = 0.000001f;
    private const float Unchanged = -1;

    private readonly Queue<AudioAsset> pool = new();
    /// <summary>
    /// A failed load is kept as null too: it is not tried again, but each request logs the error.
    /// </summary>
    private readonly Dictionary<string, SoundClip?> clips = [];
    private readonly List<VolumeFadeData> fades = [];
    /// <summary>
    /// Kept apart from the fades, so a slot may have one of each.
    /// </summary>
    private readonly List<VolumeFadeData> glides = [];

    public float MusicVolume { get; private set; } = 1;
    public float SFXVolume { get; private set; } = 1;

    protected Component Mono => mono;

    /// <summary>Every slot in use.</summary>
    protected List<AudioAsset> Slots { get; } = [];

    /// <summary>
    /// Stores the volume for slots taken later and passes it to those already in use.
    /// </summary>
    public void SetMusicVolume(float volume) => SetVolume(AudioSourceType.Music, MusicVolume = volume);

    public void SetSFXVolume(float volume) => SetVolume(AudioSourceType.SFX, SFXVolume = volume);

    public AudioAsset CreateAudioAssetByPool(Entity owner, bool is3D, AudioSourceType sourceType)
    {
        var slot = pool.TryDequeue(out var free) ? free : new AudioAsset();
        // A sound player is a component of its entity, so a slot last used on another owner needs
        // a new one there.
        if (slot.audioSource.OrNull()?.Entity != owner)
        {
            slot.audioSource.OrNull()?.Destroy();
            slot.audioSource = owner.Add<SoundPlayer>();
        }

        // Needs the sound player in place, as it resets the pitch. The cleared name makes the next
        // music request load its clip, even if it is the one the slot last had.
        slot.ResetData();
        (slot.audioSource.Placed, slot.sourceType) = (is3D, sourceType);
        slot.TotleVolume = sourceType == AudioSourceType.Music ? MusicVolume : SFXVolume;
        Slots.Add(slot);
        return slot;
    }

    public void DestroyAudioAssetByPool(AudioAsset slot)
    {
        // Dropped without being finished, so their callbacks do not run. The stop below goes
        // straight to the sound player, so the stop callbacks stay silent as well.
        fades.RemoveAll(fade => fade.au == slot);
        glides.RemoveAll(glide => glide.au == slot);
        slot.audioSource.Stop();
        slot.SetPlayState(AudioPlayState.Stop);
        UnloadClip(slot);
        // A slot already taken back is not queued again; twice in the pool, it would be lent to
        // two sounds at once.
        if (Slots.Remove(slot))
            pool.Enqueue(slot);
    }

    public SoundClip? GetAudioClip(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = Assets.TryLoad<SoundClip>(name);
        if (clip == null)
            Log.Error("Can not find AudioClip:" + name);
        return clip;
    }

    public void PreLoadAudioClip(string name) => GetAudioClip(name);

    public void UnloadClip(AudioAsset slot)
    {
        // Uses AssetName, so it must run while the slot still carries the name of the clip it
        // holds.
        if (slot.audioSource.Clip != null)
            ResourcesManager.DestoryAssetsCounter(slot.AssetName);
        slot.audioSource.Clip = null;
    }

    public void PlayClip(AudioAsset slot, string name, bool isLoop, float volumeScale, float delay = 0, float pitch = 1)
    {
        // Comes before the new name is set, so that the old clip is released under its own name.
        UnloadClip(slot);
        // Clears a Pause state, or Play would start the new clip at the old one's paused position.
        slot.SetPlayState(AudioPlayState.Stop);
        (slot.AssetName, slot.VolumeScale) = (name, volumeScale);
        (slot.audioSource.Clip, slot.audioSource.Loop, slot.audioSource.Pitch) = (GetAudioClip(name), isLoop, pitch);
        if (slot.audioSource.Clip == null)
            Log.Error("不存在音频：" + name);
        // Without a clip this does nothing and the slot stays at Stop, so an effect's slot is
        // taken back at the next clean-up.
        slot.Play(delay);
    }

    public void PlayMusicControl(AudioAsset slot, string name, bool isLoop, float volumeScale, float delay, float fadeTime, string flag)
    {
        slot.flag = flag;
        if (slot.AssetName != name)
        {
            // The old clip plays on until the callback swaps it. An idle slot has nothing to fade
            // out and gets half the time, 0.25 for 0.5.
            AddFade(slot, VolumeFadeType.FadeOut2In, slot.IsPlay ? fadeTime : fadeTime / 2, delay,
                fadeOutCompleteCallBack: au => PlayClip(au, name, isLoop, volumeScale, delay));
            return;
        }

        slot.audioSource.Loop = isLoop;
        // Both tests are needed: music fading towards a pause or stop is still heard, but its
        // state is no longer Playing, and it must be brought back.
        if (slot.IsPlay && slot.PlayState == AudioPlayState.Playing)
            return;

        // Must come before Play: it finishes a running fade-out, whose callback pauses or stops
        // the slot, and Play then resumes or restarts it.
        AddFade(slot, VolumeFadeType.FadeIn, fadeTime, delay);
        slot.Play();
    }

    public void PauseMusicControl(AudioAsset slot, bool isPause, float fadeTime)
    {
        if (isPause && slot.PlayState == AudioPlayState.Playing)
        {
            AddFade(slot, VolumeFadeType.FadeOut, fadeTime, 0, static au => au.Pause());
            // Set now, not when the fade ends, so that a resume during the fade is recognised. It
            // follows AddFade because finishing an earlier fade may set Playing.
            slot.SetPlayState(AudioPlayState.Pause);
        }
        else if (!isPause && slot.PlayState == AudioPlayState.Pause)
        {
            AddFade(slot, VolumeFadeType.FadeIn, fadeTime, 0);
            slot.Play();
        }
    }

    public void StopMusicControl(AudioAsset slot, float fadeTime)
    {
        if (slot.PlayState == AudioPlayState.Stop)
            return;

        AddFade(slot, VolumeFadeType.FadeOut, fadeTime, 0, static au => au.Stop());
        // Marks the slot as ending while it is still heard; the fade's callback makes the final
        // Stop.
        slot.SetPlayState(AudioPlayState.Stoping);
    }

    /// <summary>Glides to a pitch and a share of the volume; -1 leaves either as it is.</summary>
    public void SetAudioSourceParamControl(AudioAsset slot, float pitch, float volumeRatio, float fadeTime)
    {
        if (slot.PlayState != AudioPlayState.Playing)
            return;

        var toPitch = pitch == Unchanged ? slot.audioSource.Pitch : pitch;
        // A share of the slot's full volume, the player's own included, so that a glide never rises above the volume set.
        var toVolume = volumeRatio == Unchanged ? slot.Volume : slot.GetMaxRealVolume() * volumeRatio;
        // Also needed for an immediate change, which an older glide would otherwise overwrite.
        glides.RemoveAll(glide => glide.au == slot);
        if (fadeTime > 0)
            AddAudioSourceFade(slot, toPitch, toVolume, fadeTime);
        else
            (slot.audioSource.Pitch, slot.Volume) = (toPitch, toVolume);
    }

    /// <summary>A slot has one fade; the one it had is finished first.</summary>
    public void AddFade(
        AudioAsset slot,
        VolumeFadeType fadeType,
        float fadeTime,
        float delay,
        Action<AudioAsset>? fadeCompleteCallBack = null,
        Action<AudioAsset>? fadeOutCompleteCallBack = null)
    {
        // Removed before it is finished, because its callback may add a fade to the same slot and
        // would find this one again.
        if (fades.Find(fade => fade.au == slot) is { } running && fades.Remove(running))
            running.Finish();

        var fadesIn = fadeType == VolumeFadeType.FadeIn;
        // Read after the old fade is finished, as its callback may have put in a clip with another
        // volume scale.
        slot.Volume = fadesIn ? 0 : slot.GetMaxRealVolume();
        fades.Add(new VolumeFadeData
        {
            au = slot,
            fadeType = fadeType,
            fadeState = fadesIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut,
            fadeTime = MathF.Max(fadeTime, ShortestFade),
            delayTime = delay,
            tempVolume = slot.Volume,
            fadeCompleteCallBack = fadeCompleteCallBack,
            fadeOutCompleteCallBack = fadeOutCompleteCallBack,
        });
    }

    /// <summary>
    /// Starts from the pitch and volume of this moment, so a glide that replaces another goes on
    /// from where that one was.
    /// </summary>
    public void AddAudioSourceFade(AudioAsset slot, float pitch, float volume, float fadeTime) => glides.Add(new VolumeFadeData
    {
        au = slot,
        fadeTime = MathF.Max(fadeTime, ShortestFade),
        fromPitch = slot.audioSource.Pitch,
        toPitch = pitch,
        fromVolume = slot.Volume,
        toVolume = volume,
    });

    public void UpdateFade()
    {
        // Last to first and checked again each time, as a callback may start or end fades.
        for (var i = fades.Count - 1; i >= 0; i = Math.Min(i, fades.Count) - 1)
        {
            var fade = fades[i];
            // Unscaled time lets fades go on when the game's time is slowed or stopped. If five
            // fades shrink to two during a callback at index 4, the loop goes on at index 1.
            if (fade.Fade(Clock.UnscaledDelta) && fades.Remove(fade))
                fade.Finish();
        }
        glides.RemoveAll(static glide => glide.Glide(Clock.UnscaledDelta));
    }

    /// <summary>Notices what has ended, and takes back finished effects and the slots of objects that are gone.</summary>
    public void ClearMoreAudioAsset()
    {
        for (var i = Slots.Count - 1; i >= 0; i = Math.Min(i, Slots.Count) - 1)
        {
            var slot = Slots[i];
            // Checked first, so that an effect which has just ended is taken back in the same
            // pass. Stopped music keeps its slot, clip and channel for the next request.
            slot.CheckState();
            if (!slot.audioSource.IsAlive() || slot is { sourceType: AudioSourceType.SFX, PlayState: AudioPlayState.Stop })
                DestroyAudioAssetByPool(slot);
        }
    }

    public void PauseMusicAll(bool isPause, float fadeTime) =>
        Find(AudioSourceType.Music).ForEach(slot => PauseMusicControl(slot, isPause, fadeTime));

    public void PauseSFXAll(bool isPause)
    {
        foreach (var slot in Find(AudioSourceType.SFX))
        {
            // Resumes only what was paused, so effects in another state are not started again.
            if (isPause)
                slot.Pause();
            else if (slot.PlayState == AudioPlayState.Pause)
                slot.Play();
        }
    }

    /// <summary>Stops the music of one owner or, without one, all of it.</summary>
    public void StopMusicAll(Entity? owner = null) => Find(AudioSourceType.Music, owner).ForEach(slot => StopMusicControl(slot, 0));

    /// <summary>
    /// Returns a new list, so callers may take slots back while they go through it.
    /// </summary>
    protected List<AudioAsset> Find(AudioSourceType type, Entity? owner = null) =>
        Slots.FindAll(slot => slot.sourceType == type && (owner == null || slot.audioSource.Entity == owner));

    protected AudioAsset? FindMusic(Entity owner, int channel) =>
        Find(AudioSourceType.Music, owner).Find(slot => slot.musicChannel == channel);

    protected AudioAsset MusicSlot(Entity owner, int channel, bool is3D)
    {
        var slot = FindMusic(owner, channel) ?? CreateAudioAssetByPool(owner, is3D, AudioSourceType.Music);
        // A slot from the pool still carries the channel of its last use.
        slot.musicChannel = channel;
        return slot;
    }

    private void SetVolume(AudioSourceType type, float volume) => Find(type).ForEach(slot => slot.TotleVolume = volume);
}
