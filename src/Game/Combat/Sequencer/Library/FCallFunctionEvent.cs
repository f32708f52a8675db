using System.Reflection;

namespace Quellin;

/// <summary>
/// Calls a parameterless method of one of the owner's components by name; nothing happens if there is none. Only a method that
/// returns nothing is called, so that the call costs no reflection when it runs.
/// </summary>
public sealed class FCallFunctionEvent : FEvent
{
    private const BindingFlags AnyMethod = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public string _className = "", _methodName = "";
    public bool _callOnlyOnTrigger = true;

    private Action? call;

    protected override void OnInit()
    {
        var component = FindComponent(_className);
        var method = component?.GetType().GetMethod(_methodName, AnyMethod, Type.EmptyTypes);
        call = method?.ReturnType == typeof(void) ? method.CreateDelegate<Action>(method.IsStatic ? null : component) : null;
    }

    protected override void OnTrigger(float timeSinceTrigger) => call?.Invoke();

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (!_callOnlyOnTrigger)
            call?.Invoke();
    }
}
