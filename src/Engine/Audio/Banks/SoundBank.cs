using Engine.Audio.Synthesis;

namespace Engine.Audio.Banks;

/// <summary>Named events and the recipes they play, kept at "Audio/Banks/" and its name.</summary>
public sealed class SoundBank : IValidated
{
    private readonly List<Rendition> kept = [];
    private readonly Dictionary<(Recipe, int), WeakReference<Rendition>> renditions = [];
    private List<string>? faults;

    /// <summary>The global parameter that sets how loud the whole bank is: 100 as authored, 120 at most.</summary>
    public string Level { get; set; } = "";

    public Dictionary<string, Recipe> Recipes { get; set; } = [];

    public Dictionary<string, SoundEvent> Events { get; set; } = [];

    /// <summary>Also ties events to their recipes. What is faulty stays silent.</summary>
    public IEnumerable<string> Validate() => faults ??= [.. Link()];

    /// <summary>Effects must sound at once and are small, so they are rendered ahead and kept. Music and ambience are neither.</summary>
    internal void RenderEffects() =>
        kept.AddRange(Events.Values.Where(sound => sound is { Recipe: not null, Channel: "" }).Select(sound => Render(sound.Recipe!, 0)));

    internal Rendition Render(Recipe recipe, int intensity)
    {
        if (!renditions.TryGetValue((recipe, intensity), out var known) || !known.TryGetTarget(out var rendition))
            renditions[(recipe, intensity)] = new(rendition = new Rendition(recipe, intensity));
        return rendition;
    }

    private List<string> Link()
    {
        var found = new List<string>();
        var playable = new Dictionary<string, Recipe>();
        foreach (var (name, recipe) in Recipes)
        {
            try
            {
                recipe.Prepare(Recipes);
                playable[name] = recipe;
            }
            catch (FormatException error)
            {
                found.Add($"recipe {name}: {error.Message}");
            }
        }

        foreach (var (name, sound) in Events)
        {
            sound.Name = name;
            sound.Recipe = sound is { Pitch: > 0, FullAt: > 0 } ? playable.GetValueOrDefault(sound.Play) : null;
            if (sound.Play != "" && sound.Recipe == null)
                found.Add($"event {name}: it cannot play \"{sound.Play}\"");
            found.AddRange(sound.Stop.Concat(sound.Pause).Concat(sound.Resume).Concat(sound.With)
                .Where(other => other is not (SoundEvent.Own or SoundEvent.World) && !Events.ContainsKey(other))
                .Where(other => Events.Values.All(each => each.Channel != other))
                .Select(other => $"event {name}: there is no event or channel \"{other}\""));
        }
        return found;
    }
}
