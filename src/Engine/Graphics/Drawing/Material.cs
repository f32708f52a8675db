namespace Engine.Graphics.Drawing;

/// <summary>
/// Named values that change how a visual is drawn. Any name may be stored; these are understood:
/// "_Color", "_ChangeColor" and "_Alpha" multiply; "_FillPhase" flashes white; "_Arc2" (degrees) and "_slider" (0..1) cut a pie;
/// "_Flow" sweeps a shimmer; "_Course" swells and fades; "_MainTex" replaces the picture; "_LightTex" and "_Power" make night.
/// </summary>
public sealed class Material
{
    private Dictionary<string, Texture?>? textures;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, Color> Colors { get; set; } = [];

    internal Color Tint => GetColor("_Color") * GetColor("_ChangeColor") * Color.White.WithAlpha(GetFloat("_Alpha", 1));
    internal float Flash => GetFloat("_FillPhase");
    internal float Arc => GetFloat("_Arc2", 360) * GetFloat("_slider", 1);

    public float GetFloat(string name, float otherwise = 0) => Floats.TryGetValue(name, out var value) ? value : otherwise;

    public void SetFloat(string name, float value) => Floats[name] = value;

    /// <summary>White when it was never set.</summary>
    public Color GetColor(string name) => Colors.TryGetValue(name, out var color) ? color : Color.White;

    public void SetColor(string name, Color value) => Colors[name] = value;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => (textures ??= [])[name] = value;

    public Material Copy() => new()
    {
        Additive = Additive,
        Floats = new(Floats),
        Colors = new(Colors),
        textures = textures == null ? null : new(textures),
    };
}
