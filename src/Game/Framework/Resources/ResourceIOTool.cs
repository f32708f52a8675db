using System.Text;

namespace Game.Framework.Resources;

/// <summary>Reads and writes text without throwing: what cannot be read is empty, what cannot be written is logged.</summary>
public static class ResourceIOTool
{
    public static string ReadStringByResource(string path) => Assets.TryLoad<TextAsset>(path)?.Text ?? "";

    public static string ReadStringByFile(string path)
    {
        if (!File.Exists(path))
        {
            Log.Info("path don't exists:" + path);
            return "";
        }

        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info("Load text fail ! message:" + error.Message);
            return "";
        }
    }

    public static void WriteStringByFile(string path, string content) => CreateFile(path, Encoding.UTF8.GetBytes(content));

    /// <summary>Writes like <see cref="WriteStringByFile"/>, on a worker, so that no frame waits for the disk.</summary>
    public static void WriteStringByFileLater(string path, string content, Action? onWritten = null) =>
        SafeFile.WriteLater(path, content, reason => Log.Error("File Create Fail! \n" + reason), onWritten);

    /// <summary>Replaces the file in one step, so that a crash leaves the old one or the new one, never half of either.</summary>
    public static void CreateFile(string path, byte[] bytes)
    {
        if (!SafeFile.TryWrite(path, bytes, out var reason))
            Log.Error("File Create Fail! \n" + reason);
    }
}
