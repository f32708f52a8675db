/*
 * Finds objects and components by name at or below this one. Each typed getter goes through
 * Element, which remembers what it found; on a first request GetGameObject looks in
 * m_interactObjList and then searches the hierarchy. CreateObjectTable empties these tables and
 * lists the nested life-cycle objects for InitNested; Init calls it before OnInit, so entries
 * added in OnInit survive.
 */
using System.Runtime.CompilerServices;

namespace Game.Framework.Windows;

public partial class UIBase
{
    protected readonly Dictionary<string, Entity?> m_interactObjList = [];

    /// <summary>
    /// The type is part of the key because one object can be asked for as several components, such
    /// as its UiImage and its UiRect.
    /// </summary>
    private readonly Dictionary<(Type Kind, string Name), Component> elements = [];

    public void CreateObjectTable()
    {
        m_interactObjList.Clear();
        elements.Clear();
        m_childUIList.Clear();
        // This object must not become its own child, and an object with two such components would
        // otherwise be listed twice.
        m_childUIList.AddRange(Entity.GetAllInChildren<UILifeCycleInterface>(includeInactive: true)
            .Select(nested => ((Component)nested).Entity)
            .Where(entity => entity != Entity)
            .Distinct());
    }

    /// <summary>The first object of that name at or below this one, active or not.</summary>
    public Entity? GetGameObject(string name)
    {
        // A listed name whose object is null throws, whereas an unlisted name is searched for and,
        // if not found, logged and returned as null.
        if (m_interactObjList.TryGetValue(name, out var listed))
        {
            return listed.OrNull()
                ?? throw new InvalidOperationException($"UIWindowBase GetGameObject error: {UIName} m_objects[{name}] is null !!");
        }

        var found = Entity.FindSelfOrChildByName(name);
        if (found == null)
            Log.Error($"{GetType().Name}/GetGameObject()/can't find gameObject by {name}");
        return found;
    }

    public UiImage GetImage(string name) => Element<UiImage>(name);

    public UiImage GetRawImage(string name) => Element<UiImage>(name);

    public Sprite? GetSprite(string name) => Element<UiImage>(name).Sprite;

    public UiText GetText(string name) => Element<UiText>(name);

    public UiText GetRichText(string name) => Element<UiText>(name);

    public UiButton GetButton(string name) => Element<UiButton>(name);

    public UiToggle GetToggle(string name) => Element<UiToggle>(name);

    public UiTextField GetInputField(string name) => Element<UiTextField>(name);

    public UiScrollView GetScrollRect(string name) => Element<UiScrollView>(name);

    public UiSlider GetSlider(string name) => Element<UiSlider>(name);

    public UiRect GetRectTransform(string name) => Element<UiRect>(name);

    public ReusingScrollRect GetReusingScrollRect(string name) => Element<ReusingScrollRect>(name);

    public LongPressAcceptor GetLongPressComp(string name) => Element<LongPressAcceptor>(name);

    public DragAcceptor GetDragComp(string name) => Element<DragAcceptor>(name);

    public UiJoyStick GetJoyStick(string name) => Element<UiJoyStick>(name);

    public UiJoyStickBase GetJoyStick_ro(string name) => Element<UiJoyStickBase>(name);

    private T Element<T>(string name, [CallerMemberName] string lookup = "") where T : Component
    {
        if (!elements.TryGetValue((typeof(T), name), out var element))
        {
            // A failed lookup throws before anything is stored, so a later call searches again.
            // The compiler fills lookup with the getter's name: GetButton("ok") fails with "
            // GetButton ->ok<- is Null !".
            element = GetGameObject(name)?.Get<T>() ?? throw new InvalidOperationException($" {lookup} ->{name}<- is Null !");
            elements.Add((typeof(T), name), element);
        }

        return (T)element;
    }
}
