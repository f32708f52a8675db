namespace Engine.Ui;

/// <summary>What the tags in force say about a character.</summary>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Size">Null for the label's own.</param>
/// <param name="Rotation">Degrees anticlockwise about the character's middle.</param>
internal readonly record struct TextStyle(Color? Color, float? Size, bool Bold, bool Italic, bool Underline, float Rotation, string? Link);
