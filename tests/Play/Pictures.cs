namespace Tests.Play;

/// <summary>Lets a person see what a test saw.</summary>
internal static class Pictures
{
    /// <summary>Saves the frame if SKARNEL_PICTURES names a folder.</summary>
    public static void Save(string name)
    {
        if (Environment.GetEnvironmentVariable("SKARNEL_PICTURES") is { } folder)
            Snapshot.SavePng(Path.Combine(folder, name + ".png"));
    }
}
