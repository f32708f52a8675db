namespace Engine.Content;

/// <summary>
/// One file of the store. What is worked out from it is worked out once for the whole process, but for a scene's, which is
/// let go once another scene has taken its place.
/// </summary>
public sealed class ContentFile
{
    private readonly ContentStore store;
    private readonly Func<string> read;
    private readonly Dictionary<string, object> imports = [];
    private Doc? doc;
    private Blueprint? blueprint;
    private bool? isObject;

    // A blueprint compiled in steps, until it is done.
    private BlueprintCompiler? compiling;

    // The text parsed on a worker, for a first read that is known to be coming.
    private Task<Doc>? parsing;

    internal ContentFile(ContentStore store, string relativePath, Func<string> read)
    {
        (this.store, this.read) = (store, read);
        Extension = System.IO.Path.GetExtension(relativePath);
        Path = relativePath[..^Extension.Length];
        Name = System.IO.Path.GetFileName(Path);
    }

    /// <summary>The resource path, such as "Prefabs/Enemy/Archer".</summary>
    public string Path { get; }

    public string Name { get; }

    /// <summary>With its dot.</summary>
    public string Extension { get; }

    public bool IsYaml => Extension == ".yaml";

    /// <summary>A YAML file that is a template or a scene; one that starts with a "!Type" tag is data.</summary>
    public bool IsObject => isObject ??= IsYaml && Doc.Tag == null;

    /// <summary>The YAML with its inheritance resolved.</summary>
    public Doc Doc => doc ??= Resolve();

    internal bool IsResolving { get; private set; }

    internal Blueprint Blueprint => blueprint ?? Compiled();

    internal bool IsCompiled => blueprint != null;

    /// <summary>
    /// Compiles some of the blueprint, for about as long as given and at least one object of it; true once it is compiled. A
    /// fault fails the step that completes it, as it fails <see cref="Blueprint"/>.
    /// </summary>
    internal bool CompileSome(TimeSpan budget)
    {
        if (blueprint == null && Compiler().Advance(budget))
            _ = Blueprint;
        return blueprint != null;
    }

    private BlueprintCompiler Compiler() => compiling ??= new(store, Doc.Map);

    private Blueprint Compiled()
    {
        (blueprint, compiling) = (Compiler().Finish(), null);
        return blueprint;
    }

    internal Value Data => field ??= Binder.Compile(typeof(object), Doc, store);

    /// <summary>
    /// Lets go of the parsed text and the blueprint, which are worked out again if they are asked for again. A scene's are as
    /// large as all its objects' templates together, and once its objects are made, only a retry of it needs them.
    /// </summary>
    internal void Forget() => (doc, blueprint, compiling, parsing) = (null, null, null, null);

    public Location At(int line = 1) => new($"content/{Path}{Extension}", line);

    public string ReadText() => read();

    internal object Import(Importer importer, string fragment)
    {
        if (!imports.TryGetValue(fragment, out var asset))
            imports[fragment] = asset = importer.Import(this, fragment);
        return asset;
    }

    /// <summary>
    /// Has the text, and the text of what it inherits from, parsed on a worker, so that its first read on the game's thread
    /// only has to resolve it.
    /// </summary>
    internal void ParseAhead()
    {
        if (doc != null || parsing != null || !IsYaml)
            return;
        parsing = Task.Run(() =>
        {
            var parsed = Parse();
            foreach (var path in (parsed as DocMap)?[Inheritance.Inherits]?.OneOrMany() ?? [])
                store.FindYaml(path.Text)?.ParseAhead();
            return parsed;
        });
    }

    /// <summary>Its text has been parsed, ahead or as it was read.</summary>
    internal bool IsParsed => doc != null || parsing?.IsCompleted == true;

    private Doc Parse() => new DocParser(At().File, read()).Parse();

    private Doc Resolve()
    {
        IsResolving = true;
        try
        {
            var ahead = parsing;
            parsing = null;
            var resolved = Inheritance.Resolve(ahead?.GetAwaiter().GetResult() ?? Parse(), store);
            return resolved is DocMap map ? map with { Source = Name } : resolved;
        }
        finally
        {
            IsResolving = false;
        }
    }
}
