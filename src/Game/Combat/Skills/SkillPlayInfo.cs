/*
 * Looks up a sequence's parts on each access; the sequence needs a container, which LoadSkillData
 * checks before wrapping it.
 */
namespace Game.Combat.Skills;

/// <summary>One loaded sequence of a skill.</summary>
public sealed class SkillPlayInfo(FSequence sequence)
{
    public Entity skillObject => sequence.Entity;
    public FSequence skillSequence => sequence;
    public FContainer skillContainer => sequence.Containers[0];
    public FTimeline skillTimeline => skillContainer.Timelines[0];
}
