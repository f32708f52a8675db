namespace Game.Debug.Commands;

/// <summary>The debug console's commands, and the running of a typed line.</summary>
public static partial class GMCommand
{
    private const string PlayerTarget = "Player";
    private const string AllComponents = "-a";

    private static readonly OrderedDictionary<string, List<GMCommandObject>> s_commandDict = [];

    /// <summary>Receives the commands that name no object.</summary>
    public static object? Callee { get; set; }

    public static void Init() => RegisterAllCommandObjects();

    public static bool ConstainsCommand(string commandName) => s_commandDict.ContainsKey(commandName);

    public static List<GMCommandObject> GetFiterCommandObjects(string commandName) =>
    [
        .. s_commandDict.Where(command => command.Key.StartsWith(commandName, StringComparison.OrdinalIgnoreCase))
            .SelectMany(command => command.Value),
    ];

    public static void Execute(string command)
    {
        if (Run(command) is { } failure)
            Log.Warning(failure);
    }

    /// <summary>Runs a line and says what went wrong; null when nothing did.</summary>
    public static string? Run(string command)
    {
        var words = ParseArguments(command);
        if (words is not [var name, ..])
            return null;
        if (!s_commandDict.TryGetValue(name, out var entries))
            return $"Can not find command {Log.Quote(name)}";

        // Every "-a" straight after the name is skipped rather than cut out of the word list, so no helper removes words.
        var arguments = words.Skip(1).SkipWhile(word => word == AllComponents).ToList();
        var onAll = words is [_, AllComponents, ..];
        string? failure = null;
        foreach (var entry in entries)
        {
            try
            {
                foreach (var receiver in Receivers(entry, onAll))
                    entry.Call(arguments, receiver, printResult: false);
                return null;
            }
            catch (CommandMismatchException mismatch)
            {
                failure = mismatch.Message;
            }
            catch (Exception error)
            {
                // It has begun its work, and a namesake would do something that nobody asked for.
                return error.GetBaseException().Message;
            }
        }

        return failure;
    }

    public static List<string> ParseArguments(string commandLine) => Split(commandLine, char.IsWhiteSpace);

    public static bool IsComponentType(Type type) => type.IsSubclassOf(typeof(Component));

    public static Component? FindComponent(string gameObjFullName, Type type) => ComponentOf(FindObject(gameObjFullName), type);

    /// <summary>Cuts a text at the separators outside double quotes, and drops empty pieces and the quotes round each.</summary>
    internal static List<string> Split(string text, Func<char, bool> isSeparator)
    {
        var quoted = false;
        var marked = string.Concat(text.Select(letter => !(quoted ^= letter == '"') && isSeparator(letter) ? '\n' : letter));
        return [.. marked.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Trim('"'))];
    }

    private static List<Component?> Receivers(GMCommandObject entry, bool onAll)
    {
        if (entry.Method.IsStatic)
            return [null];
        if (onAll)
            return [.. Stage.FindAll<Component>().Where(entry.Type.IsInstanceOfType)];

        var target = entry.GameObjName.Length > 0 ? FindObject(entry.GameObjName) : (Callee as Entity).OrNull();
        return [ComponentOf(target ?? throw new CommandMismatchException("Missing game object to execute command"), entry.Type)];
    }

    // The player is known by its tag; its object has another name.
    private static Entity? FindObject(string name) => name == PlayerTarget ? Stage.FindTagged(GlobalDef.Tag_Player) : Stage.Find(name);

    private static Component? ComponentOf(Entity? entity, Type type) => entity?.Components.FirstOrDefault(type.IsInstanceOfType);
}
