namespace Game.Combat.Skills;

/// <summary>What the current sequence of a skill player was last told to do.</summary>
public enum SkillPlayState
{
    Stop,
    IsPlaying,
    Pause,
}
