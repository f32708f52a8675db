namespace Game.Bosses.Twins;

/// <summary>Marks a twin that circles the player; it does nothing itself.</summary>
public class TimeBossSpin : Component;
