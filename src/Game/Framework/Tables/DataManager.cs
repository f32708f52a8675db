namespace Game.Framework.Tables;

/// <summary>Where data tables live.</summary>
public static class DataManager
{
    public const string DirectoryName = "Data";
    public const string ExpandName = "txt";
}
