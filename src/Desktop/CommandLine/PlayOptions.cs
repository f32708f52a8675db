namespace Desktop.CommandLine;

/// <summary>The options of an ordinary run; null where none was given.</summary>
public sealed record PlayOptions
{
    public string? Language { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public string? DataFolder { get; init; }
    public string? Scene { get; init; }
    public int? Seed { get; init; }
    public bool Debug { get; init; }
    public bool Headless { get; init; }
    public string? Script { get; init; }
}
