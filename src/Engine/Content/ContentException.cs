namespace Engine.Content;

/// <summary>Something is wrong with authored content. The message has one line for each fault, starting "file:line:".</summary>
public sealed class ContentException(string message) : Exception(message);
