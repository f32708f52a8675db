namespace Game.Presentation.Landscape;

/// <summary>One coat of a <see cref="LandLook"/>.</summary>
public abstract class LandLayer : IValidated
{
    /// <summary>The map symbols it covers; with none, everything.</summary>
    public string on = "";

    /// <summary>How far it stands above what is below, which sets its shadow; below zero it is sunken.</summary>
    public float height;

    public SpriteSheet? from;

    /// <summary>The sprites of the sheet whose names start like this are used.</summary>
    public string pick = "";

    /// <summary>Tints to choose from.</summary>
    public Color[] colors = [Color.White];

    public IReadOnlyList<Sprite> Sprites =>
        field ??= [.. from?.Sprites.Where(sprite => sprite.Name.StartsWith(pick, StringComparison.Ordinal)) ?? []];

    /// <param name="piece">What to paint on.</param>
    /// <param name="salt">Sets this layer's randomness apart from the others'.</param>
    public abstract void Paint(LandPiece piece, int salt);

    public IEnumerable<string> Validate() =>
        Sprites.Count == 0 && (from != null || this is not (Cutout or PaperGrain)) ? [$"no sprite's name starts with \"{pick}\""] : [];

    protected static T Choose<T>(IReadOnlyList<T> items, float roll) => items[(int)(roll * items.Count)];
}
