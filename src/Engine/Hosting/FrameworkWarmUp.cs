using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Audio.Synthesis;
using Engine.Behaviour;
using Engine.Content.Documents;
using Engine.Graphics;
using Engine.Graphics.Drawing;
using Engine.Graphics.Particles;
using Engine.Graphics.Tiles;
using Engine.Input;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Web;

namespace Engine.Hosting;

/// <summary>
/// Compiles on a spare core the framework's generic code made over this program's own types, which the launcher's compile
/// record cannot hold: without it, the logo's first frames and the first frame of a level each compile a hundred such methods
/// on the game thread as they first meet a list of contacts, of delayed calls, of letters or of points.
/// </summary>
public static class FrameworkWarmUp
{
    /// <summary>What the engine itself makes over its own types as a level comes in.</summary>
    private static readonly Type[] EngineTypes =
    [
        typeof(List<Contact>), typeof(EqualityComparer<Contact>), typeof(List<DelayedCalls.Entry>), typeof(List<Vec3>),
        typeof(List<Rect>), typeof(List<RibbonPoint>), typeof(List<Particle>), typeof(List<float>),
        typeof(Dictionary<string, Color>), typeof(Dictionary<string, float>), typeof(Dictionary<string, float?>),
        typeof(List<(Rect, bool)>), typeof(List<Crowd.Body>), typeof(HashSet<(int, int)>), typeof(List<(int, int)>),
        typeof(PriorityQueue<int, float>), typeof(List<(Vec2, float)>), typeof(List<Vec2>), typeof(List<Color>),
        typeof(List<TreeAsset.Link>), typeof(Dictionary<TileCell, TileMap.Filling>), typeof(EqualityComparer<TileCell>),
        typeof(Shared<Vec3>), typeof(ValueTween<float>), typeof(Dictionary<(string, string, bool), object>),
        typeof(Dictionary<float, object>), typeof(List<(string, double)>), Sorter<Renderer.Sorted>(), Sorter<CastHit>(),
        Sorter<(float, int, string)>(), typeof(KeyValuePair<(int, int), int>), typeof((int, int, float, int)),
        typeof(Span<SkiaSharp.SKRect>), typeof(List<(int, int, int)>), typeof(List<UiPainter.Waiting>),
        typeof(Dictionary<int, Graphics.Text.Fonts.Glyph>), typeof(Span<Vec2>), typeof(ReadOnlySpan<Vec2>), typeof(Span<Vec3>),
        typeof(Span<(Vec2, float)>), typeof(Span<Particle>), typeof(ReadOnlySpan<Particle>), typeof(Span<Letter>),
        typeof(ReadOnlySpan<Letter>), typeof(Span<Renderer.Sorted>), typeof(Span<SkiaSharp.SKRotationScaleMatrix>),
        typeof(Vec3[]), typeof((Vec2, float)[]), typeof(BonePose[]), typeof(System.Numerics.Matrix3x2[]), typeof((Vec2, Vec2)),
        typeof(((int, int), (int, int))), typeof(Shared<bool>), typeof(Shared<float>),
    ];

    /// <summary>What sorts a span by a comparison, the runtime's own helper, which a list or an array of each type calls.</summary>
    private static Type Sorter<T>() =>
        typeof(object).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1")?.MakeGenericType(typeof(T)) ?? typeof(List<T>);

    /// <summary>
    /// What the engine makes over its own types in the logo's first frames and the main menu's: reading a scene and its
    /// clips, starting its objects, laying out text, sorting what is drawn and mapping the input.
    /// </summary>
    private static readonly Type[] BootTypes =
    [
        typeof(List<Renderer.Sorted>), typeof(Dictionary<string, Vec2>), typeof(HashSet<(string, string)>),
        typeof(ConcurrentDictionary<string, Hooks>), typeof(List<Letter>), typeof(List<LetterRun>),
        typeof(List<(int, int, float, float)>), typeof(Dictionary<Channel, object>), typeof(KeyValuePair<Channel, object>),
        typeof(List<Key>), typeof(List<TouchTracker.Finger>), typeof(List<Touch>), typeof(List<CastHit>),
        typeof(List<NotePattern.Note>), typeof(Dictionary<(string, int), object>), typeof(List<double>), typeof(Stack<int>),
        typeof(HashSet<int>), typeof(List<(Location, object)>), typeof(List<(string, bool)>), typeof(Queue<(string, bool)>),
        typeof(Queue<(string, string)>), typeof(List<(string, int)>), typeof(List<(string, string)>),
        typeof(List<(string, string, string)>), typeof(Dictionary<(string, bool), object>),
        typeof(Dictionary<(string, bool), (string, int)>), typeof(Dictionary<(string, string), object>),
        typeof(List<(float, int, string)>), typeof(Dictionary<string, float>), typeof(Dictionary<Key, object>),
        typeof(Dictionary<string, Key>), typeof(EqualityComparer<Key>), typeof(List<MouseButton>), typeof(List<Shine>),
    ];

    private static readonly HashSet<Type> Begun = [];
    private static Task queued = Task.CompletedTask;

    /// <summary>
    /// Starts compiling the engine's instantiations for a level and the ones given, after whatever was begun before; types
    /// begun already are left out. Reference types in the ones given stand for any, since the runtime shares their code.
    /// </summary>
    public static Task Begin(params Type[] more) => Queue(EngineTypes.Concat(more), []);

    /// <summary>
    /// Called as the program starts, before its window opens: compiles what the logo's and the main menu's first frames
    /// would otherwise compile on the game's thread, with the ones given, and runs each rehearsal once, for what a type's
    /// methods alone do not reach (queries over tuples, a class's first use).
    /// </summary>
    public static Task BeginBoot(Type[] more, params Action[] rehearsals) =>
        Queue(BootTypes.Concat(more), [ReadDocuments, ReadRig, ExchangeOnce, Query, .. rehearsals]);

    private static Task Queue(IEnumerable<Type> types, Action[] rehearsals)
    {
        lock (Begun)
        {
            var batch = types.Where(Begun.Add).ToArray();
            if (batch.Length == 0 && rehearsals.Length == 0)
                return queued;
            return queued = queued.ContinueWith(_ =>
            {
                foreach (var type in batch)
                {
                    Compile(type);
                    Use(type);
                }
                foreach (var rehearsal in rehearsals)
                {
                    try
                    {
                        rehearsal();
                    }
                    catch (Exception)
                    {
                        // What it would have compiled is compiled where it is first used.
                    }
                }
            }, TaskScheduler.Default);
        }
    }

    /// <summary>
    /// A clip's curves sort and convert their keys with queries over tuples, in both ways a curve is written; numbers and
    /// switches are parsed by generic code over their types; and the YAML scanner's tables are made at its first escape.
    /// </summary>
    private static void ReadDocuments()
    {
        Curve.Read(new DocParser("", "{0.5: 1 OutBack, 0: 0}").Parse());
        Curve.Read(new DocParser("", "[0, 1]").Parse());
        new DocParser("", "\"\\t\"").Parse();
        _ = (new DocText(new("", 1), "1").Int, new DocText(new("", 1), "true").Bool);
    }

    /// <summary>
    /// A level's objects lay themselves out as they come in with queries over numbers, whose code the framework has none of
    /// ahead: repeated, counted, ranged, flattened, appended, summed, and their least and greatest, through a list or an array.
    /// Queries over objects share one code for every type, so objects stand for any.
    /// </summary>
    private static void Query()
    {
        var numbers = Enumerable.Range(0, 40).ToArray();
        List<int> list = [.. numbers];
        object[] things = [new(), new()];
        var total = numbers.Max() + list.Min() + list.Sum() + numbers.Sum() + numbers.Select(Same).Max() + list.Select(Same).Min()
            + numbers.Select(Same).Sum() + things.Select(_ => 1).ToList().Count + Enumerable.Range(0, 2).Select(n => things[n]).Count()
            + Enumerable.Range(0, 2).Select(n => things[n]).ToArray().Length + numbers.SelectMany(n => Enumerable.Repeat(n, 2)).ToArray().Length
            + numbers.SelectMany((n, i) => Enumerable.Repeat(n, i % 2)).Count() + things.ToList().Select(_ => 1).Append(2).Count()
            + things.Where(thing => thing != null).Select(thing => (thing, thing)).ToArray().Length;
        foreach (var each in things.ToList().Select(_ => 1).Append(total))
            total += each;

        static int Same(int n) => n;
    }

    /// <summary>
    /// The first rig read, as the main menu holds a new game's first scene, would otherwise compile some seventy methods
    /// (queries over its poses, keys and colours) in that frame: a rig with a little of everything but parts compiles them here.
    /// Its skins come last, since their colours are bound as content is, which waits for the engine to run.
    /// </summary>
    private static void ReadRig() => Rig.Read(new DocParser("", RehearsedRig).Parse());

    private const string RehearsedRig = """
        sheets: []
        bones:
          body: {}
          hand: { parent: body, orbits: true, at: [62, 0.4, -40], layer: 0.5, length: 0.3, lag: 0.05, wind: 20 }
          arm: { parent: body, at: [-0.26, 0], reaches: hand, layer: 1 }
          arc: { parent: body, at: { alpha: 0 } }
        skins:
          default: { colors: { cloth: 6b6f7a, skin: e8c9a4 } }
          guard: { stance: heavy, scale: 0.9, colors: { cloth: 6e3f3a } }
          other: { like: guard }
        stances:
          sword: {}
          heavy: { like: sword, poses: { guard: { hand: [-62, 0.42, -62] } } }
        poses:
          guard: { body: -8 }
          swung: { pose: guard, body: [0, 0.14], hand: { angle: 34 }, arc: { angle: 76, width: -1, alpha: 0.7 }, arm: { scale: 1.1 } }
        animations:
          idle:
            - { pose: guard, blend: 0.1 }
            - { t: 0.5, pose: swung, mark: hit }
          walk: idle
          heavy_idle:
            - { pose: swung }
        """;

    /// <summary>
    /// The backend's first request, in the logo's first frames, would otherwise make ready there all that a web exchange
    /// takes: the client, the request and its headers, the exchange's own code over its outcome. One with an answer made here
    /// readies them.
    /// </summary>
    private static void ExchangeOnce()
    {
        using var client = new HttpClient(new Answering());
        var body = new ByteArrayContent("{}"u8.ToArray()) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        using var call = new WebCall(client, new HttpRequestMessage(HttpMethod.Post, "http://localhost/") { Content = body }, 1);
        call.Exchanged.Wait();
    }

    private sealed class Answering : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("{}") });
    }

    /// <summary>
    /// The methods by which a list or a dictionary answers its interfaces are compiled again at their first call however
    /// they were prepared, so they are compiled by calling them, on a collection of this thread's own.
    /// </summary>
    private static void Use(Type type)
    {
        try
        {
            // A dictionary that keeps order is a list of its pairs as well.
            var (use, shape) = type.GetInterface("IDictionary`2") is { } dictionary ? (nameof(UseDictionary), dictionary)
                : type.GetInterface("IList`1") is { } list ? (nameof(UseList), list) : (null, null);
            if (use != null)
                typeof(FrameworkWarmUp).GetMethod(use, BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(shape!.GetGenericArguments()).Invoke(null, [Activator.CreateInstance(type)]);
        }
        catch (Exception)
        {
            // As above.
        }
    }

    private static void UseList<T>(IList<T> list)
    {
        list.Add(default!);
        list[0] = list[0];
        _ = list.Contains(default!) && list.IndexOf(default!) == list.Count;
        list.Remove(default!);

        // Content fills a list it binds through the list's untyped face.
        ((System.Collections.IList)list).Add(default(T));
        list.Clear();
    }

    private static void UseDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        var key = typeof(TKey) == typeof(string) ? (TKey)(object)"" : default!;
        dictionary[key] = default!;
        _ = dictionary.ContainsKey(key) && dictionary.TryGetValue(key, out _) && dictionary[key] is null && dictionary.Count == 0;
        ((System.Collections.IDictionary)dictionary)[key!] = dictionary[key];
        dictionary.Remove(key);
        dictionary.Clear();
    }

    private static void Compile(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var arguments = type.GetGenericArguments();
        var handles = Array.ConvertAll(arguments, argument => argument.TypeHandle);
        foreach (var method in type.GetMethods(all).Concat<MethodBase>(type.GetConstructors(all)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            }
            catch (Exception)
            {
                // Left to be compiled where it is first called, as without the warm-up.
            }
        }

        // An array's type stands for the empty array of its items, which a list or a query hands out.
        if (type.IsArray)
        {
            try
            {
                typeof(Array).GetMethod(nameof(Array.Empty))!.MakeGenericMethod(type.GetElementType()!).Invoke(null, null);
            }
            catch (Exception)
            {
                // As above.
            }
        }

        // Enumerators and views are nested generics over the same arguments.
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
                Compile(nested.MakeGenericType(arguments));
        }
    }
}
