namespace Game.Bosses.Summoner;

/// <summary>Marks an object as the second boss; it does nothing itself.</summary>
public class Boss2 : Component;

/// <summary>A plain action under the second boss's name.</summary>
public class Boss2Attack : ActionTask;

/// <summary>A plain action under the second boss's name.</summary>
public class Boss2Idle : ActionTask;
