namespace Game.Framework.Resources;

/// <summary>How often a resource was used, and since when it has not been.</summary>
public class UnloadAssetInfo(AssetsData assets, bool isHaveDependencies)
{
    public readonly string assetsName = assets.assetName;
    public readonly bool isHaveDependencies = isHaveDependencies;
    public AssetsData assets = assets;
    public int useTimes;
    public float discardTime;

    /// <summary>Idle seconds per use.</summary>
    public float GetFrequency() => (Clock.UnscaledTime - discardTime) / useTimes;
}
