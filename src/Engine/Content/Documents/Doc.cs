using System.Globalization;

namespace Engine.Content.Documents;

/// <summary>A node of a content file that remembers where it was written. Each accessor throws an error that says so.</summary>
public abstract record Doc(Location At)
{
    /// <summary>The type name written as "!Name" in front of the node.</summary>
    public string? Tag { get; init; }

    public string Text => this is DocText text ? text.Value : throw At.Error("expected a single value");

    public IReadOnlyList<Doc> Items => this is DocList list ? list.Values : throw At.Error("expected a list");

    public DocMap Map => this as DocMap ?? (IsEmpty ? new DocMap(At, []) { Tag = Tag } : throw At.Error("expected \"name: value\" pairs"));

    /// <summary>Nothing was written, or "~" or "null".</summary>
    public bool IsEmpty => this is DocText { Quoted: false, Value: "" or "~" or "null" };

    public float Float => Parse<float>("a number");

    public int Int => Parse<int>("a whole number");

    public bool Bool => Parse<bool>("true or false");

    public T Parse<T>(string expected) where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw At.Error($"expected {expected}, not \"{Text}\"");

    /// <summary>The items of a list, or this node as the only one.</summary>
    public IReadOnlyList<Doc> OneOrMany() => this is DocList list ? list.Values : IsEmpty && Tag == null ? [] : [this];

    /// <summary>Binds this node as a field of type <typeparamref name="T"/> would be bound, short of "$" references.</summary>
    public T As<T>() => (T)Binder.Make(typeof(T), this)!;
}

public sealed record DocText(Location At, string Value, bool Quoted = false) : Doc(At);

public sealed record DocList(Location At, IReadOnlyList<Doc> Values) : Doc(At);

public sealed record DocMap(Location At, OrderedDictionary<string, Doc> Entries) : Doc(At)
{
    /// <summary>The name of the file this map is, or inherits from. Such a map is whole: it replaces what it overrides.</summary>
    internal string? Source { get; init; }

    public Doc? this[string key] => Entries.GetValueOrDefault(key);

    public Doc Require(string key) => this[key] ?? throw At.Error($"expected \"{key}\"");
}
