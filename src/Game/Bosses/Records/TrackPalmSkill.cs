/*
 * Carries the settings of one palm-strike skill: the base record takes the condition, start
 * distance and platform, lockNumber and vertigoTime stay here as writable fields, and the shorter
 * constructor passes an empty platform.
 */
namespace Game.Bosses.Records;

/// <summary>Palm strikes that follow the player.</summary>
public class TrackPalmSkill(string? compareConditional, float startDistance, string platform, float vertigoTime, int lockNumber)
    : Skill(compareConditional, startDistance, platform)
{
    public int lockNumber = lockNumber;
    public float vertigoTime = vertigoTime;

    public TrackPalmSkill(string? compareConditional, float startDistance, float vertigoTime, int lockNumber)
        : this(compareConditional, startDistance, "", vertigoTime, lockNumber) { }
}
