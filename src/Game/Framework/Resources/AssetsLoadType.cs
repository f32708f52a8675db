namespace Game.Framework.Resources;

/// <summary>Where resources come from. The game ships no bundles and uses only the content folder.</summary>
public enum AssetsLoadType
{
    Resources,
    AssetBundle,
}
