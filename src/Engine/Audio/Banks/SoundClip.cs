namespace Engine.Audio.Banks;

/// <summary>The sound of one event of a bank as an asset of its own, for a <see cref="SoundPlayer"/>.</summary>
public sealed class SoundClip : IValidated
{
    public SoundBank? Bank { get; set; }

    public string Event { get; set; } = "";

    public float Length => Sound?.Recipe!.Length ?? 0;

    internal SoundEvent? Sound =>
        Bank?.Validate() != null && Bank.Events.GetValueOrDefault(Event) is { Recipe: not null } sound ? sound : null;

    public IEnumerable<string> Validate() => Sound == null ? [$"the bank has no event \"{Event}\" that plays something"] : [];
}
