namespace Engine.Input.Mapping;

/// <summary>An element that drives an action. The id is unique within its map.</summary>
public sealed record InputBinding(int Id, int ActionId, InputElement Element);

/// <summary>A binding to be written: in place of the one with the id <paramref name="Replaces"/>, or as a new one.</summary>
public readonly record struct ElementAssignment(InputElement Element, int ActionId, int Replaces = -1);
