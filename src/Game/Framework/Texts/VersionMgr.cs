/*
 * Asks ResourcesManager for the version on each call; empty text when nothing loads.
 */
namespace Game.Framework.Texts;

/// <summary>Reads the local version.</summary>
public class VersionMgr : ClassSingleton<VersionMgr>
{
    public int version = 1;
    public int subVersion;

    public string UpdateVersionFile() => ResourcesManager.Load<VersionData>("Data/Version")?.GetLocalVersion() ?? "";
}
