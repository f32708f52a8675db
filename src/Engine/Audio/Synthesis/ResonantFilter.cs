/*
 * Filters a signal one sample at a time, with coefficients set by Tune and two state values that
 * Process carries to the next sample. Tune comes first, and since it leaves that state alone it
 * may be called again mid-sound.
 */
namespace Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct ResonantFilter
{
    private float gain, damping, scale, bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The tangent runs to infinity at half the sample rate, so the ratio stops at 0.45.
        gain = MathF.Tan(MathF.PI * Math.Clamp(cutoff / Mixer.SampleRate, 0.0003f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float Process(float input, ToneFilter kind)
    {
        var high = (input - (damping + gain) * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return kind switch
        {
            ToneFilter.Low => low,
            ToneFilter.Band => band * damping,
            ToneFilter.High => high,
            _ => input,
        };
    }
}
