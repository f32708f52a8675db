namespace Engine.Storage;

/// <summary>The folder that holds everything the game saves.</summary>
public static class DataFolder
{
    public static string Root => Runtime.Current.Options.DataFolder;

    /// <summary>A full path inside the folder; a leading '/' is ignored.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath.TrimStart('/'));

    /// <summary>Whether outside text is one plain file or folder name, which cannot lead out of the folder it is put in.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 } && name[^1] is not ('.' or ' ')
            && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));
}
