namespace SceneInspector;

// Saving the tree to a file, and showing such a file in place of the live tree.
public sealed partial class SceneInspector
{
    // The binary snapshot has a name of its own: under the text snapshot's ".txt" name it would be taken for one and fail to load.
    private const string BinaryName = "MB.dat";

    public static string MobileDataDirPath => DataFolder.PathOf("SceneInspectorData");

    public static string saveStringPath => Path.Combine(MobileDataDirPath, $"MB{Clock.Now:yyyy_MM_dd_HH_mm_ss}.txt");

    /// <summary>The text snapshot; empty when there is none.</summary>
    public static string readStringPath => SnapshotFiles.FirstOrDefault(IsMobileData) ?? "";

    private static string[] SnapshotFiles => Directory.Exists(MobileDataDirPath) ? Directory.GetFiles(MobileDataDirPath) : [];

    public static bool IsMobileData(string path) =>
        Path.GetFileName(path).Contains("MB") && path.EndsWith(".txt", StringComparison.Ordinal);

    public void Save() => SaveAfresh(saveStringPath);

    public void SaveAndShare() => Save();

    /// <summary>There is nowhere to send a snapshot, so this only says where it lies.</summary>
    public void Share() => Log.Info(readStringPath);

    public void SaveWithName(string name)
    {
        if (DataFolder.IsPlainName(name))
            SaveAfresh(Path.Combine(MobileDataDirPath, name));
        else
            Log.Error($"A snapshot needs a plain file name, not {Log.Quote(name)}.");
    }

    public void SaveAndLoad()
    {
        if (SaveString(saveStringPath))
            Load();
    }

    public void Load() => Show(readStringPath, stream =>
    {
        var data = new StringData(new StreamReader(stream));
        data.ReadList(() => NewSceneNode().CreateFromString(this, null, data), alwaysBraced: true);
    });

    public void SaveBinary()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.WriteList(sceneNodes, scene => scene.SaveBinary(writer));
        SafeFile.Write(Path.Combine(MobileDataDirPath, BinaryName), bytes.ToArray());
    }

    /// <param name="path">Taken from the snapshot folder; empty for the file that <see cref="SaveBinary"/> writes.</param>
    public void ReadBinary(string path) => Show(Path.Combine(MobileDataDirPath, path.Length > 0 ? path : BinaryName), stream =>
    {
        var reader = new BinaryReader(stream);
        reader.ReadList(() => NewSceneNode().CreateFromBinary(this, null, reader));
    });

    public void Test() => ReadBinary(BinaryName);

    /// <summary>
    /// Saves the tree as it is now. The lines are drawn again at once rather than left empty until the next rebuild, which
    /// is only a moment away on the live tree: an empty panel for a moment would only look like a fault.
    /// </summary>
    private void SaveAfresh(string path)
    {
        Refresh();
        SaveString(path);
        Enter(state);
    }

    /// <summary>Older snapshots go only once the new one is safely written.</summary>
    private bool SaveString(string path)
    {
        var writer = new SnapshotWriter();
        writer.List("SCENE INSPECTOR [Scenes Count]", sceneNodes, scene => scene.SaveString(writer), alwaysBraced: true);
        if (!SafeFile.Write(path, writer.ToString()))
            return false;

        foreach (var older in SnapshotFiles.Where(file => file != path))
            File.Delete(older);
        return true;
    }

    private void Show(string path, Action<Stream> read)
    {
        DestroyNodes();
        Enter(State.offline);
        if (!File.Exists(path))
        {
            Log.Info(path + "不存在!");
            return;
        }

        try
        {
            using var stream = File.OpenRead(path);
            read(stream);
            ShowLines();
        }
        catch (Exception error) when (error is IOException or FormatException or OverflowException)
        {
            DestroyNodes();
            Log.Error($"{path} is no snapshot: {error.Message}");
        }
    }
}
