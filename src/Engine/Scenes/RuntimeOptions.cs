namespace Engine.Scenes;

/// <summary>What a <see cref="Runtime"/> is started with.</summary>
public sealed record RuntimeOptions(ContentStore Content, string DataFolder)
{
    public int Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The size was asked for by name, so it overrules the one the player chose in the game.</summary>
    public bool SizeGiven { get; init; }

    /// <summary>No window and no sound device.</summary>
    public bool Headless { get; init; } = true;

    /// <summary>Lifts the log filter.</summary>
    public bool Verbose { get; init; }

    public TextWriter LogOutput { get; init; } = Console.Error;
}
