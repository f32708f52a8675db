namespace Engine.Animation;

/// <summary>A run of whole-figure poses.</summary>
/// <param name="Keys">In order of time; at least one.</param>
/// <param name="Blend">Seconds over which the figure eases from its previous pose into this animation.</param>
/// <param name="Stance">The stance this variant was made for, whose parts the figure keeps afterwards.</param>
internal sealed record RigAnimation(RigKey[] Keys, float Blend, RigStance? Stance)
{
    public float Length => Keys[^1].Time;

    /// <summary>The last key at or before a time.</summary>
    public int KeyAt(float time)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time)
            index++;
        return index;
    }

    /// <summary>Writes the pose at a time, leaving alone the bones that match <paramref name="untouched"/> on both sides of it.</summary>
    public void Sample(float time, Span<BonePose> pose, BonePose[]? untouched)
    {
        var index = KeyAt(time);
        var (from, to) = (Keys[index], Keys[Math.Min(index + 1, Keys.Length - 1)]);
        var share = to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time));
        for (var i = 0; i < pose.Length; i++)
        {
            if (untouched == null || from.Pose[i] != untouched[i] || to.Pose[i] != untouched[i])
                pose[i] = BonePose.Lerp(from.Pose[i], to.Pose[i], share);
        }
    }
}

/// <summary>One pose of an animation: how it is approached, the parts shown from then on, and the event raised there.</summary>
internal sealed record RigKey(float Time, Ease Ease, BonePose[] Pose, string?[] Parts, string? Mark);
