namespace Game.Debug.Commands;

/// <summary>Declares a console command: the word to type, its line of help, and the object whose component receives it.</summary>
public sealed record CommandItem(string commandName, string commandDescribe, string gameObjectName = "");
