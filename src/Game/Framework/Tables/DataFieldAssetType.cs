namespace Game.Framework.Tables;

/// <summary>What the cells of a table column refer to.</summary>
public enum DataFieldAssetType
{
    Data,
    LocalizedLanguage,
    Prefab,
    TableKey,
    Texture,
}
