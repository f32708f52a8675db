namespace Engine.Animation;

/// <summary>A cut-out figure: bones, skins of paper parts and named animations. Immutable, and shared by all who wear it.</summary>
public sealed class Rig : IReadable<Rig>
{
    internal const string DefaultSkin = "default";

    internal Rig(Bone[] bones, BonePose[] rest)
    {
        (Bones, Rest) = (bones, rest);
        DrawOrder = [.. Enumerable.Range(0, bones.Length).OrderBy(index => bones[index].Layer)];
    }

    public IEnumerable<string> SkinNames => Skins.Keys;

    public IEnumerable<string> AnimationNames => Animations.Keys;

    /// <summary>How far from its centre the figure may draw.</summary>
    public float Radius { get; internal init; }

    internal Bone[] Bones { get; }
    internal BonePose[] Rest { get; }
    internal int[] DrawOrder { get; }
    internal Dictionary<string, RigSkin> Skins { get; } = [];
    internal List<RigStance> Stances { get; } = [];

    /// <summary>By plain name, and by "stance_name" for each stance.</summary>
    internal Dictionary<string, RigAnimation> Animations { get; } = [];

    public static Rig Read(Doc doc) =>
        doc is DocText path ? throw doc.At.Error($"there is no rig at \"{path.Value}\"") : new RigReader(doc.Map).Read();

    internal int IndexOf(string bone) => Array.FindIndex(Bones, each => each.Name == bone);
}
