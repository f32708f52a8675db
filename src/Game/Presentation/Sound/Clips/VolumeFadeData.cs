/*
 * Advances one fade or pitch glide of an AudioAsset by the seconds handed in and reports when it
 * is over. Fade is a small state machine: FadeIn and FadeOut move tempVolume, and FadeOut2In
 * passes from FadeOut through Delay to FadeIn. The starting fadeState and tempVolume must suit the
 * fadeType, as no method here sets them up. Finish closes either kind and makes the callbacks
 * still owed.
 */
namespace Game.Presentation.Sound.Clips;

public enum VolumeFadeType
{
    FadeIn,
    FadeOut,
    FadeOut2In,
}

public enum VolumeFadeStateType
{
    FadeIn,
    FadeOut,
    Delay,
    Complete,
}

/// <summary>One running fade of a slot's volume, or glide of its pitch and volume.</summary>
public class VolumeFadeData
{
    public AudioAsset au = null!;
    public float fadeTime;
    public float delayTime;
    public float tempVolume, fromVolume, toVolume;
    public float fromPitch, toPitch;
    public VolumeFadeType fadeType;
    public VolumeFadeStateType fadeState;
    public Action<AudioAsset>? fadeCompleteCallBack;
    public Action<AudioAsset>? fadeOutCompleteCallBack;

    private float glided;

    /// <returns>True when the fade is over.</returns>
    public bool Fade(float seconds)
    {
        var full = au.GetMaxRealVolume();

        // With nothing loaded there is nothing to hear fading.
        var step = au.audioSource.Clip == null ? float.MaxValue : seconds * full / fadeTime;
        switch (fadeState)
        {
            // Rises at twice the falling speed: with a fadeTime of 2 seconds, silence to full
            // takes 1.
            case VolumeFadeStateType.FadeIn:
                au.Volume = tempVolume = MathF.Min(full, tempVolume + 2 * step);
                return tempVolume >= full;
            case VolumeFadeStateType.FadeOut:
                au.Volume = tempVolume = MathF.Max(0, tempVolume - step);
                // A plain FadeOut ends here at zero and leaves its callbacks to Finish; FadeOut2In
                // goes on.
                if (tempVolume > 0 || fadeType == VolumeFadeType.FadeOut)
                    return tempVolume == 0;
                fadeState = VolumeFadeStateType.Delay;
                Call(ref fadeOutCompleteCallBack);
                // Silences the asset again in case the callback changed its volume, since FadeIn
                // resumes from a tempVolume of 0.
                au.Volume = 0;
                return false;
            default:
                if ((delayTime -= seconds) <= 0)
                    fadeState = VolumeFadeStateType.FadeIn;
                return false;
        }
    }

    /// <returns>True when the glide is over.</returns>
    public bool Glide(float seconds)
    {
        glided += seconds / fadeTime;
        (au.audioSource.Pitch, au.Volume) = (Maths.Lerp(fromPitch, toPitch, glided), Maths.Lerp(fromVolume, toVolume, glided));
        return glided >= 1;
    }

    /// <summary>Calls whichever callbacks are still owed.</summary>
    public void Finish()
    {
        fadeState = VolumeFadeStateType.Complete;
        Call(ref fadeOutCompleteCallBack);
        Call(ref fadeCompleteCallBack);
    }

    private void Call(ref Action<AudioAsset>? callback)
    {
        // Cleared before the call, so a callback that leads back to Finish cannot run twice.
        var owed = callback;
        callback = null;
        owed?.Invoke(au);
    }
}
