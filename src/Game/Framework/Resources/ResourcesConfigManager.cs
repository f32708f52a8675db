/*
 * Parses the manifest on the first lookup and answers later ones from the table in s_config.
 * Lookups go through Config, which loads when needed, so no caller has to call Initialize first.
 * Names are lowered before the search, so the manifest's keys must be in lower case to be found.
 */
namespace Game.Framework.Resources;

/// <summary>The resource manifest: a table from lower-case resource names to paths. Loading by path does not need it.</summary>
public static class ResourcesConfigManager
{
    [AssetPath] public const string ManifestFileName = "ResourcesManifest";
    public const string PathKey = "Path";

    private static DataTable? s_config;
    private static bool s_isInit;

    private static DataTable Config
    {
        get
        {
            // ClearConfig lowers only the flag and leaves the old table in place, so a test for
            // null alone would miss it.
            if (!s_isInit || s_config is null)
                Initialize();
            return s_config!;
        }
    }

    public static void Initialize()
    {
        LoadResourceConfig();
        s_isInit = true;
    }

    public static void LoadResourceConfig()
    {
        var builtIn = ResourcesManager.LoadType == AssetsLoadType.Resources;
        s_config = DataTable.Analysis(builtIn ? ResourceIOTool.ReadStringByResource(ManifestFileName + ".txt") : "");
        s_config.m_tableName = ManifestFileName;
    }

    /// <summary>Has the next lookup read the manifest again.</summary>
    public static void ClearConfig() => s_isInit = false;

    public static string GetLoadPath(AssetsLoadType loadType, string path) => loadType == AssetsLoadType.Resources ? path : "";

    public static string? GetResourcePath(string bundleName)
    {
        var name = bundleName.ToLowerInvariant();
        // A missing name throws here; GetIsExitRes asks the same table without throwing.
        var row = Config.GetLineFromKey(name) ?? throw new KeyNotFoundException($"RecourcesConfigManager can't find ->{name}<-");
        return row.GetString(PathKey);
    }

    public static bool GetIsExitRes(string resName) => Config.ContainsKey(resName.ToLowerInvariant());
}
