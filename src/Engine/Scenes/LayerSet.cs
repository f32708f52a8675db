namespace Engine.Scenes;

/// <summary>A layer mask that content writes as a list of names.</summary>
public readonly record struct LayerSet(int Mask) : IReadable<LayerSet>
{
    public static LayerSet All => new(~0);

    public static implicit operator int(LayerSet set) => set.Mask;

    public static implicit operator LayerSet(int mask) => new(mask);

    public static LayerSet Read(Doc doc) => doc.OneOrMany().Aggregate(0, (mask, name) => mask | 1 << Assets.Store.Settings.ReadLayer(name));

    public bool Contains(int layer) => (Mask & 1 << layer) != 0;
}
