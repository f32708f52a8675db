/*
 * Turns the parsed document of a rig into a Rig, stopping with an error at the place of the first
 * mistake it meets. Read fixes the order: sheets tell which parts exist, bones create the rig and
 * the indexes that pose and part arrays use, and animations, stances and skins follow, leaning on
 * what came before. Layers are laid the most basic first, so later ones win. The dictionaries
 * gather state for a single file, which is why Rig.Read makes a new reader each time.
 */
namespace Engine.Animation;

/// <summary>Builds a <see cref="Rig"/> from its file; docs/content.md describes the notation.</summary>
internal sealed class RigReader(DocMap file)
{
    private const float UsualBlend = 0.08f;

    /// <summary>
    /// Apply takes any other name in a key or pose for a bone, so a new key word must be added here
    /// too.
    /// </summary>
    private static readonly string[] KeyWords = ["t", "ease", "mark", "blend", "pose", "show"];

    private readonly Dictionary<string, string> sheetOfPart = [];
    private readonly Dictionary<string, RigStance> stances = [];

    // An animation's keys depend only on those poses of the stance's layers that they reach, and most stances change none of
    // them: those share the keys read once, which are most of a rig.
    private readonly Dictionary<string, List<(Doc[] Poses, RigKey[] Keys)>> keysRead = [];
    private readonly Dictionary<string, int> boneIndex = [];
    /// <summary>
    /// Keyed by the node itself, not its content, so a value reached from many keys is parsed once.
    /// </summary>
    private readonly Dictionary<Doc, PoseChange> written = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Null until ReadBones has run; later steps size their arrays by its bones.
    /// </summary>
    private Rig rig = null!;

    public Rig Read()
    {
        Allow(file, "sheets", "radius", "bones", "skins", "poses", "stances", "animations");
        foreach (var path in file.Require("sheets").OneOrMany())
        {
            // A part name found in two sheets belongs to the later sheet.
            foreach (var part in path.As<SpriteSheet>().Sprites)
                sheetOfPart[part.Name] = path.Text;
        }

        ReadBones(file.Require("bones").Map);

        // These carry no stance and must come before the stances, because ReadStance replaces some
        // of them with its own variants.
        foreach (var (name, _) in Entries(file["animations"]))
            rig.Animations[name] = ReadAnimation(name, null, []);
        foreach (var (name, doc) in Entries(file["stances"]))
            ReadStance(name, doc.Map);

        // A skin looks up its stance by name, so the stances must have been read by now.
        foreach (var (name, _) in file.Require("skins").Map.Entries)
            rig.Skins[name] = ReadSkin(name);
        return rig.Skins.ContainsKey(Rig.DefaultSkin) ? rig : throw file.At.Error($"a rig needs a skin called \"{Rig.DefaultSkin}\"");
    }

    private static IEnumerable<KeyValuePair<string, Doc>> Entries(Doc? doc) => doc?.Map.Entries ?? [];

    private static void Allow(DocMap map, params string[] names)
    {
        // Unknown names are refused, or a misspelt setting would pass for one left out and quietly
        // take its default.
        foreach (var (name, value) in map.Entries.Where(entry => !names.Contains(entry.Key)))
            throw value.At.Error($"expected one of {string.Join(", ", names)}, not \"{name}\"");
    }

    private void ReadBones(DocMap bones)
    {
        Bone[] all = [.. bones.Entries.Select((entry, index) => ReadBone(entry.Key, entry.Value.Map, index))];
        // Both arrays follow the order of the entries, so Rest[i] belongs to Bones[i].
        rig = new Rig(all, [.. bones.Entries.Values.Select(RestOf)]) { Radius = file["radius"]?.Float ?? 2 };
        for (var i = 0; i < all.Length; i++)
            boneIndex.TryAdd(all[i].Name, i);

        Bone ReadBone(string name, DocMap bone, int index)
        {
            Allow(bone, "parent", "at", "layer", "orbits", "reaches", "length", "lag", "wind", "shadow");
            return new Bone
            {
                Name = name,
                Parent = Earlier(bone["parent"]),
                Reaches = Earlier(bone["reaches"]),
                Layer = bone["layer"]?.Float ?? 0,
                Orbits = bone["orbits"]?.Bool ?? false,
                Length = bone["length"]?.Float ?? 0.26f,
                Lag = bone["lag"]?.Float ?? 0,
                Wind = bone["wind"]?.Float ?? 0,
                IsShadow = bone["shadow"]?.Bool ?? false,
            };

            // Skeleton.Pose places the bones in one pass and uses the places of the parent and the
            // reached bone, so both must come earlier: bone 2 may name 0 or 1, but not itself or
            // 3.
            int Earlier(Doc? other) => other == null ? -1 : bones.Entries.IndexOf(other.Text) is >= 0 and var found && found < index
                ? found
                : throw other.At.Error($"there is no bone \"{other.Text}\" above this one");
        }

        // Values that "at" leaves out stay neutral: [0.1, 0.2] moves the bone but keeps angle 0,
        // size 1 and full opacity.
        static BonePose RestOf(Doc bone) => bone.Map["at"] is { } at ? BonePose.Neutral.With(at) : BonePose.Neutral;
    }

    private void ReadStance(string name, DocMap doc)
    {
        Allow(doc, "like", "show", "poses");
        var layers = Lineage(file.Require("stances").Map, name);
        var stance = stances[name] = new RigStance(new string?[rig.Bones.Length]);
        rig.Stances.Add(stance);
        foreach (var layer in layers)
            Show(layer["show"], stance.Parts);
        Doc[] poses = [.. layers.Select(layer => layer["poses"]).OfType<Doc>()];

        foreach (var (animation, _) in Entries(file["animations"]))
        {
            // An animation written out under the stance's own name stands in for the shared one.
            var own = $"{name}_{animation}";
            var source = file.Require("animations").Map[own] != null ? own : animation;
            rig.Animations[own] = stance.Animations[animation] = ReadAnimation(source, stance, poses);
            // Played by its full name, such an animation must bring its stance along, so the plain
            // entry is replaced: with a stance "bow", "bow_aim" then puts the figure in "bow".
            if (animation.StartsWith(name + "_", StringComparison.Ordinal))
                rig.Animations[animation] = stance.Animations[animation];
        }
    }

    private RigSkin ReadSkin(string name)
    {
        var skins = file.Require("skins").Map;
        var (parts, colors) = (new string?[rig.Bones.Length], new Dictionary<string, Color>());
        var (scale, stance) = (1f, (RigStance?)null);
        // Each skin builds on the default one. The default itself is laid down twice, which
        // changes nothing, as a layer replaces values and never adds to them.
        foreach (var layer in Lineage(skins, name).Prepend(skins.Require(Rig.DefaultSkin).Map))
        {
            Allow(layer, "like", "show", "colors", "scale", "stance");
            Show(layer["show"], parts);
            foreach (var (color, value) in Entries(layer["colors"]))
                colors[color] = value.As<Color>();
            scale = layer["scale"]?.Float ?? scale;
            if (layer["stance"] is { } named)
                stance = stances.GetValueOrDefault(named.Text) ?? throw named.At.Error($"there is no stance \"{named.Text}\"");
        }

        // RigSkin.Picture appends this to the part's path, so the colours are part of what it asks
        // for: two of them give "?a=...&b=...", none an empty string.
        var palette = string.Join('&', colors.Select(color => $"{color.Key}={color.Value.ToString()[..7]}"));
        return new RigSkin(sheetOfPart, parts, colors.Count > 0 ? "?" + palette : "", scale, stance);
    }

    /// <summary>An entry and those it is "like", the most basic first.</summary>
    private static List<DocMap> Lineage(DocMap all, string name)
    {
        // Grows at the front: if c is like b and b is like a, [c] becomes [b, c] and then [a, b,
        // c].
        List<DocMap> lineage = [all.Require(name).Map];
        while (lineage[0]["like"] is { } like)
        {
            // A chain longer than the number of entries must be going round in a ring.
            if (all[like.Text] is not { } next || lineage.Count > all.Entries.Count)
                throw like.At.Error($"\"{like.Text}\" is missing, or like itself");
            lineage.Insert(0, next.Map);
        }

        return lineage;
    }

    /// <param name="stancePoses">The "poses" of the stance's layers, the most basic first.</param>
    private RigAnimation ReadAnimation(string name, RigStance? stance, Doc[] stancePoses)
    {
        var all = file.Require("animations").Map;
        var doc = all.Require(name);
        // Text in place of keys names another animation. The hops are limited by the number of
        // entries, so names that point at each other end in an error.
        for (var hops = 0; doc is DocText; hops++)
            doc = hops < all.Entries.Count && all[doc.Text] is { } meant ? meant : throw doc.At.Error($"no animation is \"{doc.Text}\"");

        // Without the layers that change nothing here, different stances arrive at the same list,
        // and the search below can find their keys.
        stancePoses = Reached(doc, stancePoses);
        var read = keysRead.TryGetValue(name, out var known) ? known : keysRead[name] = [];
        // Find gives a default tuple when no list matches, so Keys is null then.
        var keys = read.Find(each => each.Poses.SequenceEqual(stancePoses, ReferenceEqualityComparer.Instance)).Keys;
        if (keys == null)
        {
            keys = [.. doc.Items.Select(key => ReadKey(key.Map, stancePoses))];
            // RigAnimation takes its length from the last key and looks up keys by rising time.
            // Equal times are allowed.
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
                throw doc.At.Error("an animation needs keys, in order of time");
            read.Add((stancePoses, keys));
        }
        // Shared keys still get a record of their own here, because the stance differs. Only the
        // first key's "blend" counts.
        return new RigAnimation(keys, doc.Items[0].Map["blend"]?.Float ?? UsualBlend, stance);
    }

    /// <summary>
    /// The "poses" of a stance's layers that an animation's keys reach, through the poses they name and those these name in
    /// turn: a stance that changes only poses an animation never takes shares its keys with the stances that change none.
    /// </summary>
    private Doc[] Reached(Doc animation, Doc[] stancePoses)
    {
        if (stancePoses.Length == 0)
            return stancePoses;
        var (names, changes) = (new HashSet<string>(), new Stack<Doc>(animation.Items));
        while (changes.TryPop(out var change))
        {
            foreach (var named in change.Map["pose"]?.OneOrMany() ?? [])
            {
                // Following a name once also ends the walk when poses name each other; ReadKey
                // reports such a ring.
                if (!names.Add(named.Text))
                    continue;
                if (file["poses"]?.Map[named.Text] is { } shared)
                    changes.Push(shared);
                foreach (var poses in stancePoses)
                {
                    if (poses.Map[named.Text] is { } own)
                        changes.Push(own);
                }
            }
        }
        // Keeps the layers in order. If layer B changes only "aim", an animation that never takes
        // "aim" is read without B.
        Doc[] reached = [.. stancePoses.Where(poses => poses.Map.Entries.Keys.Any(names.Contains))];
        return reached.Length == stancePoses.Length ? stancePoses : reached;
    }

    private RigKey ReadKey(DocMap key, Doc[] stancePoses)
    {
        // Starts from a copy of the rest pose, not from the key before, so a bone that a key
        // leaves out returns to rest.
        var (pose, parts) = (rig.Rest.ToArray(), new string?[rig.Bones.Length]);
        Apply(key, depth: 0);
        return new RigKey(key["t"]?.Float ?? 0, key["ease"]?.As<Ease>() ?? Ease.InOutSine, pose, parts, key["mark"]?.Text);

        void Apply(DocMap changes, int depth)
        {
            foreach (var named in changes["pose"]?.OneOrMany() ?? [])
            {
                // The key is depth 0, so poses may nest eight deep; a ninth is taken for a ring.
                var shared = depth < 8 ? file["poses"]?.Map[named.Text] : null;
                Apply(shared?.Map ?? throw named.At.Error($"the pose \"{named.Text}\" is missing, or made of itself"), depth + 1);
                // A stance's version lies over the shared pose of that name and need only write
                // what differs, but the shared one must exist.
                foreach (var poses in stancePoses)
                {
                    if (poses.Map[named.Text] is { } own)
                        Apply(own.Map, depth + 1);
                }
            }

            Show(changes["show"], parts);
            // The bones written here come after the named poses, and so override them.
            foreach (var (bone, value) in changes.Entries.Where(entry => !KeyWords.Contains(entry.Key)))
            {
                var index = BoneIndex(bone, value);
                if (!written.TryGetValue(value, out var change))
                    written[value] = change = PoseChange.Read(value);
                pose[index] = change.On(pose[index]);
            }
        }
    }

    private void Show(Doc? slots, string?[] parts)
    {
        foreach (var (bone, part) in Entries(slots))
        {
            if (!part.IsEmpty && !sheetOfPart.ContainsKey(part.Text))
                throw part.At.Error($"no sheet of this rig has a part \"{part.Text}\"");
            // Empty text is a choice to show nothing, while null, left where no slot is named,
            // means no say.
            parts[BoneIndex(bone, part)] = part.IsEmpty ? "" : part.Text;
        }
    }

    private int BoneIndex(string name, Doc where) =>
        boneIndex.TryGetValue(name, out var index) ? index : throw where.At.Error($"there is no bone \"{name}\"");
}
