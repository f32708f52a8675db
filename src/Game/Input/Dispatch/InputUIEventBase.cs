namespace Game.Input.Dispatch;

/// <summary>An event of a widget, keyed "window.widget.parameter.type" so that two windows never hear each other's buttons.</summary>
public class InputUIEventBase(string UIName, string ComponentName, InputUIEventType type, string? pram = null) : IInputEventBase
{
    public string m_name = UIName;
    public string m_compName = ComponentName;
    public InputUIEventType m_type = type;
    public string? m_pram = pram;

    public InputUIEventBase() : this("", "", InputUIEventType.Click) { }

    public static string GetEventKey(string? UIName, string? ComponentName, InputUIEventType type, string? pram = null) =>
        $"{UIName}.{ComponentName}.{pram}.{type}";

    protected override string GetEventKey() => GetEventKey(m_name, m_compName, m_type, m_pram);
}
