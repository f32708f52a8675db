namespace Game.Framework.Texts;

/// <summary>The version that the menus show.</summary>
public class VersionData
{
    public int version = 1;
    public int subVersion;

    public string GetLocalVersion() => $"v{version}.{subVersion}";
}
