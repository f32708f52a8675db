namespace Game.Combat.Events.Control;

/// <summary>The track of the game's own skill events.</summary>
public class FSkillTrack : FTrack;
