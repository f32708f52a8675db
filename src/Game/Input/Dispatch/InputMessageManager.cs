/*
 * Routes input events through a static table keyed by the short name of the event class, so
 * generic calls and calls by name reach the same dispatcher. A generic call makes a missing
 * dispatcher directly, while a call by name first finds the class by reflection. Both end in
 * Register. Handlers live inside their dispatcher, so removing it from the table drops them too,
 * and the next use of that class starts with an empty one.
 */
namespace Game.Input.Dispatch;

/// <summary>One dispatcher for each class of input event, made on first use and found by the class or its name.</summary>
public static class InputMessageManager
{
    private static readonly Dictionary<string, IInputDispatcher> s_dispatcher = [];

    /// <summary>The observer given to dispatchers that are made from now on.</summary>
    public static InputEventCallBack? OnEveryEventDispatch { get; set; }

    /// <summary>There is nothing to prepare: dispatchers are made when first needed.</summary>
    public static void Init() { }

    public static InputDispatcher<T> GetDispatcher<T>() where T : IInputEventBase => LoadDispatcher<T>();

    /// <summary>
    /// The name carries no namespace, so event classes need distinct short names: a second class of
    /// the same name would find the first one's dispatcher and fail in the cast.
    /// </summary>
    public static InputDispatcher<T> LoadDispatcher<T>() where T : IInputEventBase =>
        (InputDispatcher<T>)(s_dispatcher.GetValueOrDefault(typeof(T).Name) ?? Register(typeof(T).Name, new InputDispatcher<T>()));

    public static void RemoveDispatcher<T>() where T : IInputEventBase => RemoveDispatcher(typeof(T).Name);

    public static void UnLoadDispatcher<T>() where T : IInputEventBase => RemoveDispatcher<T>();

    public static void AddListener<T>(string eventKey, InputEventHandle<T>? callback) where T : IInputEventBase =>
        GetDispatcher<T>().AddListener(eventKey, callback);

    /// <summary>
    /// If the class has no dispatcher yet, this makes an empty one and removes nothing.
    /// </summary>
    public static void RemoveListener<T>(string eventKey, InputEventHandle<T>? callback) where T : IInputEventBase =>
        GetDispatcher<T>().RemoveListener(eventKey, callback);

    /// <summary>For events that make no key of their own.</summary>
    public static void AddListener<T>(InputEventHandle<T> callback) where T : IInputEventBase => AddListener(typeof(T).Name, callback);

    public static void RemoveListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        RemoveListener(typeof(T).Name, callback);

    /// <summary>
    /// These handlers hear every key of the class and run after the handlers of the event's own
    /// key.
    /// </summary>
    public static void AddAllEventListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().OnEventDispatch += callback;

    public static void RemoveAllEventListener<T>(InputEventHandle<T> callback) where T : IInputEventBase =>
        GetDispatcher<T>().OnEventDispatch -= callback;

    /// <summary>
    /// T is the type known at the call, not the event's run-time class: an event held in a variable
    /// of a base class goes to the base class's dispatcher.
    /// </summary>
    public static void Dispatch<T>(T inputEvent) where T : IInputEventBase => GetDispatcher<T>().Dispatch(inputEvent);

    public static IInputDispatcher GetDispatcher(string name) => s_dispatcher.GetValueOrDefault(name) ?? LoadDispatcher(name);

    public static IInputDispatcher LoadDispatcher(string name)
    {
        // The generic LoadDispatcher returns an existing dispatcher, but this one refuses to
        // replace it. Callers who only want the dispatcher use GetDispatcher, which looks in the
        // table first.
        if (s_dispatcher.ContainsKey(name))
            throw new InvalidOperationException(name + " Dispatcher has exist!");

        // The search covers this assembly only. An event class from elsewhere can be reached by
        // name once a generic call has registered it.
        var type = Array.Find(typeof(InputMessageManager).Assembly.GetTypes(), type => type.Name == name)
            ?? throw new ArgumentException(name + " is not dont have class!");
        if (type.IsAssignableTo(typeof(IInputDispatcher)))
            throw new ArgumentException(name + " is not IInputDispatcher subclass!");
        if (!type.IsAssignableTo(typeof(IInputEventBase)))
            throw new ArgumentException(name + " is not an input event.");

        // The event class is known only at run time, so the closed generic type is built here and
        // created through its parameterless constructor.
        return Register(name, (IInputDispatcher)Activator.CreateInstance(typeof(InputDispatcher<>).MakeGenericType(type))!);
    }

    public static void RemoveDispatcher(string name) => s_dispatcher.Remove(name);

    public static void Dispatch(string name, IInputEventBase inputEvent) => GetDispatcher(name).Dispatch(inputEvent);

    public static void AddListener(string name, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(name).AddListener(eventKey, callback);

    public static void RemoveListener(string name, string eventKey, InputEventHandle<IInputEventBase> callback) =>
        GetDispatcher(name).RemoveListener(eventKey, callback);

    /// <summary>
    /// This joins a different chain from the generic AddAllEventListener, one that runs last, so
    /// remove the observer with the overload that takes a name.
    /// </summary>
    public static void AddAllEventListener(string name, InputEventCallBack observer) =>
        GetDispatcher(name).m_OnAllEventDispatch += observer;

    public static void RemoveAllEventListener(string name, InputEventCallBack observer) =>
        GetDispatcher(name).m_OnAllEventDispatch -= observer;

    private static IInputDispatcher Register(string name, IInputDispatcher dispatcher)
    {
        dispatcher.m_OnAllEventDispatch = OnEveryEventDispatch;
        return s_dispatcher[name] = dispatcher;
    }
}
