/*
 * Creates folders by way of SafeFile, empties them, and takes names out of paths.
 */
namespace Game.Framework.Resources;

/// <summary>Makes and empties folders.</summary>
public static class FileTool
{
    /// <summary>
    /// The full path is taken first, since a bare name such as a.txt has no folder part of its own.
    /// </summary>
    public static void CreateFilePath(string filePath) => CreatePath(Path.GetDirectoryName(Path.GetFullPath(filePath))!);

    public static void CreatePath(string path) => SafeFile.CreateFolder(path);

    /// <summary>Deletes everything in a folder; the folder stays.</summary>
    public static void DeleteDirectory(string path)
    {
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
    }

    public static string RemoveExpandName(string name) => PathTool.RemoveExtension(name);

    public static string GetFileNameByPath(string path) => Path.GetFileName(path);
}
