namespace Engine.Animation;

// Drawing.
public sealed partial class Skeleton
{
    private static readonly Vec2 ShadowFall = new(0.07f, -0.1f);

    /// <summary>A second multiplier, for effects that must not disturb <see cref="Visual.Color"/>.</summary>
    public Color Tint
    {
        get;
        set => Material.SetColor("_ChangeColor", field = value);
    } = Color.White;

    /// <summary>From 0, as painted, to 1, all white.</summary>
    public float Flash
    {
        get;
        set => Material.SetFloat("_FillPhase", field = value);
    }

    protected override float Radius => Rig == null ? 0 : Rig.Radius * Wearing.Scale;

    /// <summary>
    /// The sprites that the figure shows in its skin, as it stands now, in every stance it may take and in every pose of its
    /// animations that shows a part of its own, such as a bow drawn to aim.
    /// </summary>
    internal IEnumerable<Sprite> Pictures() => Rig == null ? [] : Pictures(Wearing, PartOn);

    /// <summary>
    /// As <see cref="Pictures()"/>, for the figure put in another skin, as the game may do to it while it plays: a copy that
    /// takes a weapon of its own, say. An unknown name gives the default skin, as <see cref="Skin"/> does.
    /// </summary>
    public IEnumerable<Sprite> Pictures(string? skin)
    {
        if (Rig is not { } rig)
            return [];
        var wearing = rig.Skins.GetValueOrDefault(skin ?? "") ?? rig.Skins[Rig.DefaultSkin];
        return Pictures(wearing, bone => wearing.Parts[bone] is { Length: > 0 } own ? own : wearing.Stance?.Parts[bone]);
    }

    private IEnumerable<Sprite> Pictures(RigSkin wearing, Func<int, string?> standing)
    {
        var rig = Rig!;
        var parts = new HashSet<string>();
        for (var bone = 0; bone < rig.Bones.Length; bone++)
        {
            parts.Add(standing(bone) ?? "");
            foreach (var each in rig.Stances)
                parts.Add(each.Parts[bone] ?? "");
        }
        foreach (var animation in rig.Animations.Values)
        {
            foreach (var key in animation.Keys)
            {
                foreach (var part in key.Parts)
                    parts.Add(part ?? "");
            }
        }
        foreach (var part in parts)
        {
            if (part != "" && wearing.Picture(part) is { } sprite)
                yield return sprite;
        }
    }

    /// <summary>
    /// The sprite of the part a bone shows, kept while it shows that part in that skin, so that a picture does not look up
    /// every part of every figure by name.
    /// </summary>
    private Sprite? PictureOf(int bone, string part)
    {
        if (!ReferenceEquals(picturedPart[bone], part))
            (picturedPart[bone], pictures[bone]) = (part, Wearing.Picture(part));
        return pictures[bone];
    }

    protected override void Draw(Painter painter)
    {
        if (Rig is not { } rig)
            return;
        Pose(sinceDrawn);
        sinceDrawn = 0;
        if (picturedIn != Wearing)
        {
            Array.Clear(picturedPart);
            picturedIn = Wearing;
        }

        var keys = KeysNow();
        var flashing = Flash > 0;
        foreach (var bone in rig.DrawOrder)
        {
            var isShadow = rig.Bones[bone].IsShadow;
            if (opacity[bone] <= 0 || (isShadow && flashing) || PartOn(bone, keys) is not { } part || PictureOf(bone, part) is not { } sprite)
                continue;
            var place = toWorld[bone];
            if (isShadow)
                (place.M31, place.M32) = (place.M31 + ShadowFall.X, place.M32 + ShadowFall.Y);
            painter.Sprite(sprite, place, Color.White.WithAlpha(MathF.Min(1, opacity[bone])));
        }
    }
}
