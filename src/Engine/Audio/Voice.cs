using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>One sound as the mixer hears it. The game's thread sets what it should do; only the device's thread moves it along.</summary>
internal sealed class Voice(Rendition rendition, bool loops, double startFrame, float fadeIn)
{
    /// <summary>No change of loudness is quicker than this many seconds, or it would click.</summary>
    public const float ShortestFade = 0.012f;

    public volatile float Left, Right, Speed = 1, FadeOut;
    public volatile bool Paused;

    private double position = startFrame;
    private float left = float.NaN, right;
    private float presence = fadeIn > 0 || startFrame > 0 ? 0 : 1;

    /// <summary>A voice on the same piece of music that this one takes over from, in step, as soon as it is rendered.</summary>
    public Voice? Replaces { get; set; }

    /// <returns>False once there is nothing more to hear.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (rendition.Samples is not { } samples)
            return FadeOut == 0;
        if (Replaces != null)
            (position, Replaces.FadeOut, Replaces) = (Replaces.position, fadeIn, null);
        if (float.IsNaN(left))
            (left, right) = (Left, Right);

        var (wantedLeft, wantedRight, speed, fadeOut) = (Left, Right, Speed, FadeOut);
        var fade = fadeOut > 0 ? -fadeOut : Paused ? -ShortestFade : MathF.Max(fadeIn, ShortestFade);
        var fadeStep = 1 / (fade * Mixer.SampleRate);
        var frames = samples.Length / 2;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            presence = Math.Min(presence + fadeStep, 1);
            if (presence <= 0)
            {
                presence = 0;
                return fadeOut == 0;
            }
            if (position >= frames && !loops)
                return false;
            if (position >= frames)
                position %= frames;

            left += 0.004f * (wantedLeft - left) + 1e-12f;
            right += 0.004f * (wantedRight - right) + 1e-12f;
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            var gain = presence / short.MaxValue;
            stereo[i] += float.Lerp(samples[2 * frame], samples[2 * next], between) * left * gain;
            stereo[i + 1] += float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between) * right * gain;
            position += speed;
        }
        return true;
    }

    public void Stop(float seconds)
    {
        FadeOut = MathF.Max(seconds, ShortestFade);
        Replaces?.Stop(seconds);
    }
}
