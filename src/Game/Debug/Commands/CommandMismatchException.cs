namespace Game.Debug.Commands;

/// <summary>A command could not be started with these words or on this object, so another of its name may be tried.</summary>
public sealed class CommandMismatchException(string message) : Exception(message);
