namespace Game.Player;

/// <summary>A hook rope that has caught a wall, with what to do when it lets go.</summary>
public sealed record HookRopeParam(Action? endAction);
