/*
 * Binds a command word to one method found by reflection. GMCommand.Run picks the receivers and
 * hands the words to Call, which converts each to its parameter's type, checks the receiver and
 * only then invokes the method. Words that do not fit raise CommandMismatchException, on which Run
 * tries the next namesake; an error from the method itself arrives wrapped by reflection and ends
 * the run.
 */
using System.Globalization;
using System.Reflection;

namespace Game.Debug.Commands;

/// <summary>One console command: it turns typed words into the arguments of its method and calls it.</summary>
public sealed class GMCommandObject
{
    public GMCommandObject(string commandName, MethodInfo method, string describe, string gameObjName)
    {
        (CommandName, Method, Describe, GameObjName) = (commandName, method, describe, gameObjName);
        // Comes last because the text is built from the properties set above.
        CommandRichText = GetCommandRichText();
    }

    public string CommandName { get; }
    public MethodInfo Method { get; }
    public string Describe { get; }
    public string GameObjName { get; }
    public string CommandRichText { get; }
    /// <summary>
    /// For an inherited method this is the base class that declares it, and receivers are searched
    /// for by this type.
    /// </summary>
    public Type Type => Method.DeclaringType!;

    /// <summary>
    /// Empty pieces are dropped, so "1,,3" gives two parts and not three.
    /// </summary>
    public static List<string> ParseParameterString(string parameterString) => GMCommand.Split(parameterString, letter => letter == ',');

    /// <summary>Builds a value such as a vector from its parts, "1,2,3", with the first constructor that takes them.</summary>
    public static object InvokeConstructorByParameterString(Type type, string parameterStr)
    {
        var parts = ParseParameterString(parameterStr);
        foreach (var constructor in type.GetConstructors())
        {
            try
            {
                // Each part must convert directly. One that would need a constructor of its own
                // rules this constructor out, which keeps the search one level deep.
                return constructor.Invoke(Arguments(constructor, parts, (kind, part) => Converted(kind, part) ?? throw Unbuildable()));
            }
            catch (Exception error) when (error is CommandMismatchException or TargetInvocationException)
            {
                // The next constructor may take them.
            }
        }

        throw Unbuildable();

        Exception Unbuildable() => new CommandMismatchException($"Can not invoke constructor of type {LabelOf(type)} by {parameterStr}");
    }

    /// <summary>
    /// The name is padded to ten characters, so "ach" gets seven spaces and the parameters line up.
    /// </summary>
    public string GetCommandRichText() =>
        $"<b>{CommandName,-10}</b> <b><color=grey>{ParametersInfoString()}</color></b>   \"<i>{Describe}</i>\"";

    public string ParametersInfoString() => string.Join(' ', Method.GetParameters().Select(parameter => LabelOf(parameter.ParameterType)));

    /// <exception cref="CommandMismatchException">The words or the receiver do not fit; the method has not been called.</exception>
    public bool Call(List<string> paramStr, object? callee, bool printResult)
    {
        // The words are converted before the receiver is checked, so a bad word is what gets
        // reported when both are wrong.
        var arguments = Arguments(Method, paramStr, ValueOf);
        if (!Method.IsStatic && callee is null)
            throw new CommandMismatchException($"Missing component \"{Type.Name}\" to execute command");

        var result = Method.Invoke(Method.IsStatic ? null : callee, arguments);
        if (printResult)
            Log.Info(result?.ToString() ?? "No return value");
        return true;
    }

    private static string LabelOf(Type type) => type == typeof(Vec3) ? "Vector3" : type.Name;

    /// <summary>
    /// Words go to parameters by position. With one word and two parameters, the second takes its
    /// default value, or raises the mismatch if it has none.
    /// </summary>
    private static object?[] Arguments(MethodBase method, List<string> words, Func<Type, string, object?> read) =>
    [
        .. method.GetParameters().Select(parameter =>
            parameter.Position < words.Count ? read(parameter.ParameterType, words[parameter.Position])
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : throw new CommandMismatchException($"Missing argument '#{parameter.Position}' when call method {method.Name}")),
    ];

    /// <summary>
    /// For a component parameter the word is an object's name, and a failed search passes null on
    /// as the argument instead of raising a mismatch.
    /// </summary>
    private static object? ValueOf(Type type, string word) => GMCommand.IsComponentType(type)
        ? GMCommand.FindComponent(word, type)
        : Converted(type, word) ?? InvokeConstructorByParameterString(type, word);

    /// <summary>
    /// Null means that the word does not convert: "abc" as an int is a FormatException, and "1,2,3"
    /// as a vector an InvalidCastException, which sends ValueOf on to the constructors. The
    /// invariant culture reads "1.5" alike under every system language.
    /// </summary>
    private static object? Converted(Type type, string word)
    {
        try
        {
            return Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }
}
