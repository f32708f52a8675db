namespace Game.Framework.Resources;

/// <summary>Builds and takes apart paths.</summary>
public static class PathTool
{
    /// <summary>The folder of a location, with a trailing slash.</summary>
    public static string GetPath(ResLoadLocation location)
    {
        switch (location)
        {
            // On the desktop the built-in and streamed resources are both the content folder, and the cache is kept in the data
            // folder rather than the system's, which is shared with other programs.
            case ResLoadLocation.Resource or ResLoadLocation.Streaming:
                return ContentStore.LocateFolder() + "/";
            case ResLoadLocation.Persistent:
                return DataFolder.Root + "/";
            case ResLoadLocation.Cache:
                return DataFolder.Root + "/Cache/";
            default:
                Log.Error("Type Error !" + location);
                return "";
        }
    }

    public static string GetAbsolutePath(ResLoadLocation location, string relativelyPath) => GetPath(location) + relativelyPath;

    public static string GetAssetsBundlePersistentPath() => GetAbsolutePath(ResLoadLocation.Persistent, "Resources/");

    public static string GetRelativelyPath(string path, string fileName, string expandName) => $"{path}/{fileName}.{expandName}";

    /// <summary>The full path without the folder's path; an empty folder takes nothing away.</summary>
    public static string GetDirectoryRelativePath(string DirectoryPath, string FullPath)
    {
        var (folder, full) = (DirectoryPath.Replace('\\', '/'), FullPath.Replace('\\', '/'));
        return folder.Length == 0 ? full : full.Replace(folder, "");
    }

    public static string RemoveExtension(string path) => Path.ChangeExtension(path, null);
}
