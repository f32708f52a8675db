using System.Diagnostics;
using System.Threading;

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

    // The text parsed, before what it inherits is put in; kept only until it is resolved.
    private Doc? parsed;

    // What is left to parse and resolve, a file a piece, the next on top: this file and what it inherits. A file is opened
    // once it is parsed and what it inherits is put above it.
    private Stack<(ContentFile File, bool Opened)>? resolving;
    private Blueprint? blueprint;
    private bool? isObject;

    // Another file inherits from this one, so its resolved text is kept for the next that does.
    private bool inherited;

    // A blueprint compiled in steps, until it is done.
    private BlueprintCompiler? compiling;

    // The text parsed on a worker, for a first read that is known to be coming; once the text has been parsed, ahead or as it
    // was read, Taken, so that no worker parses it again until it is forgotten. A worker that parses a text asks for what it
    // inherits too, from its own thread, so this field alone is shared, and only ever exchanged whole.
    private Task<Doc>? parsing;
    private static readonly Task<Doc> Taken = Task.FromResult<Doc>(null!);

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

    /// <summary>Finding it works nothing out: its kind is known and, for data, its resolved text is at hand.</summary>
    internal bool IsKnown => !IsYaml || isObject == true || doc != null;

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
        if (blueprint != null)
            return true;
        var start = Stopwatch.GetTimestamp();
        if (doc == null && (!ResolveSome(budget) || Stopwatch.GetElapsedTime(start) >= budget))
            return false;
        if (Compiler().Advance(budget - Stopwatch.GetElapsedTime(start)))
            _ = Blueprint;
        return blueprint != null;
    }

    /// <summary>
    /// Parses or resolves this file and what it inherits, a file a piece, for about as long as given and at least one piece;
    /// true once it is resolved. A file is resolved once all it inherits is, so that each piece does one file's work.
    /// </summary>
    internal bool ResolveSome(TimeSpan budget)
    {
        if (doc != null)
            return true;
        var start = Stopwatch.GetTimestamp();
        resolving ??= new([(this, false)]);
        while (resolving.TryPeek(out var next))
        {
            // A fault leaves the piece on top, to fail again when it is taken again.
            var file = next.File;
            if (file.doc != null)
            {
                resolving.Pop();
                continue;
            }
            if (next.Opened)
            {
                _ = file.Doc;
                resolving.Pop();
            }
            else
            {
                // One that inherits nothing has only its own nodes to walk, which is done with its parse.
                var named = Inheritance.Named(file.Parsed());
                resolving.Pop();
                if (named.Count == 0)
                    _ = file.Doc;
                else
                    resolving.Push((file, true));

                // One that inherits from what is opened below it is left to resolving that whole, which reports the loop.
                foreach (var path in named)
                {
                    if (store.FindYaml(path) is { doc: null } inherited && !resolving.Contains((inherited, true)))
                        resolving.Push((inherited, false));
                }
            }
            if (Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }
        if (doc != null)
            resolving = null;
        return doc != null;
    }

    private BlueprintCompiler Compiler() => compiling ??= new(store, Doc.Map);

    /// <summary>The resolved text, for a file that inherits from this one.</summary>
    internal DocMap Inherited()
    {
        inherited = true;
        return Doc.Map;
    }

    /// <summary>
    /// Once compiled, the resolved text of a file that nothing inherits from is let go, and worked out again if it is asked for:
    /// kept, it would be copied into the old generation with the blueprint, though a load needs it for a few frames only.
    /// </summary>
    private Blueprint Compiled()
    {
        (blueprint, compiling) = (Compiler().Finish(), null);
        if (!inherited && IsObject)
            doc = null;
        return blueprint;
    }

    internal Value Data => field ??= Binder.Compile(typeof(object), Doc, store);

    /// <summary>
    /// Lets go of the parsed text and the blueprint, which are worked out again if they are asked for again. A scene's are as
    /// large as all its objects' templates together, and once its objects are made, only a retry of it needs them.
    /// </summary>
    internal void Forget()
    {
        (doc, parsed, resolving, blueprint, compiling) = (null, null, null, null, null);
        Interlocked.Exchange(ref parsing, null);
    }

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
    /// only has to resolve it. One parsed or compiled already is left as it is.
    /// </summary>
    internal void ParseAhead()
    {
        if (doc == null && parsed == null && blueprint == null)
            ClaimParse();
    }

    /// <summary>
    /// Begins the parse on a worker unless one has begun or the text was parsed since it was last forgotten; safe from any
    /// thread, as it touches nothing but <see cref="parsing"/>.
    /// </summary>
    private void ClaimParse()
    {
        if (!IsYaml || Volatile.Read(ref parsing) != null)
            return;
        var ahead = new Task<Doc>(ParseWithInherited);
        if (Interlocked.CompareExchange(ref parsing, ahead, null) == null)
            ahead.Start(TaskScheduler.Default);
    }

    private Doc ParseWithInherited()
    {
        var parsed = Parse();
        foreach (var path in (parsed as DocMap)?[Inheritance.Inherits]?.OneOrMany() ?? [])
            store.FindYaml(path.Text)?.ClaimParse();
        return parsed;
    }

    /// <summary>Its text has been parsed, ahead or as it was read.</summary>
    internal bool IsParsed => doc != null || parsed != null || Volatile.Read(ref parsing) is { IsCompleted: true } ahead && ahead != Taken;

    private Doc Parse() => new DocParser(At().File, read()).Parse();

    /// <summary>The text parsed, ahead or now, before it is resolved.</summary>
    private Doc Parsed()
    {
        if (parsed == null)
        {
            var ahead = Interlocked.Exchange(ref parsing, Taken);
            parsed = ahead != null && ahead != Taken ? ahead.GetAwaiter().GetResult() : Parse();
        }
        return parsed;
    }

    private Doc Resolve()
    {
        IsResolving = true;
        try
        {
            var resolved = Inheritance.Resolve(Parsed(), store);
            parsed = null;
            return resolved is DocMap map ? map with { Source = Name } : resolved;
        }
        finally
        {
            IsResolving = false;
        }
    }
}
