namespace Engine.Input;

/// <summary>The names of keys: the ones shown to players, and the ones scripts and content may use.</summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> Shown = [];
    private static readonly Dictionary<string, Key> Known = new(StringComparer.OrdinalIgnoreCase);

    static KeyNames()
    {
        foreach (var key in All)
        {
            var name = key.ToString();
            Known[name] = key;
            Name(key, name.StartsWith("Digit") ? name[5..] : string.Concat(name.Select((c, i) => StartsWord(name, i) ? $" {c}" : $"{c}")));
        }

        Name(Key.Escape, "Esc");
        Name(Key.Return, "Enter");
        Name(Key.AltGr, "AltGr", "Right Alt");
        Name(Key.LeftControl, "Left Control", "Left Ctrl");
        Name(Key.RightControl, "Right Control", "Right Ctrl");
        Name(Key.LeftCommand, "Left Command", "Left GUI");
        Name(Key.RightCommand, "Right Command", "Right GUI");
        NameBySymbols("", "-=[]\\", Key.Minus);
        NameBySymbols("", ";'`,./", Key.Semicolon);
        NameBySymbols("Keypad ", "/*-+", Key.KeypadDivide);
        NameBySymbols("Keypad ", ".", Key.KeypadPeriod);
    }

    /// <summary>Every key, in the order of their codes.</summary>
    public static IReadOnlyList<Key> All { get; } = Enum.GetValues<Key>()[1..];

    public static string Of(Key key) => Shown.GetValueOrDefault(key, "");

    /// <summary>Accepts a key's shown name, its member name or the window library's name for it, in any case.</summary>
    public static bool TryParse(string name, out Key key) => Known.TryGetValue(name, out key);

    private static bool StartsWord(string name, int index) => index > 1 && !char.IsLower(name[index]) && char.IsLower(name[index - 1]);

    private static void Name(Key key, string shown, string? alias = null)
    {
        Shown[key] = shown;
        Known[shown] = key;
        Known[alias ?? shown] = key;
    }

    private static void NameBySymbols(string prefix, string symbols, Key first)
    {
        for (var i = 0; i < symbols.Length; i++)
            Name(first + i, prefix + symbols[i]);
    }
}
