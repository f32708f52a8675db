namespace Game.Editor.Commands;

/// <summary>Does a command (again), or with <paramref name="bDo"/> false takes it back.</summary>
public delegate void CommandFunction(CommandBase cmd, bool bDo);

/// <summary>One edit of the user map, with all that is needed to take it back.</summary>
public abstract record CommandBase(string commandId);
