namespace Engine.Content.Documents;

/// <summary>A line of a file, for error messages.</summary>
public readonly record struct Location(string File, int Line)
{
    public ContentException Error(string message) => new($"{this}: {message}");

    public override string ToString() => $"{File}:{Line}";
}
