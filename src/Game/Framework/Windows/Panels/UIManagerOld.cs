/*
 * Each panel is loaded by key from Prefabs/Ui, copied into the canvas, hidden, moved to the layer
 * for its Level and then remembered in a dictionary. A separate stack holds the panels being
 * shown: UIBaseOld pushes and pops there, so GetUI alone neither shows a panel nor changes the
 * order. Typed calls use the class name as key, so the prefab must bear the same name as its panel
 * class.
 */
namespace Game.Framework.Windows.Panels;

/// <summary>Loads panels by name into the scene's "UICanvas" and keeps the order in which they were shown.</summary>
public sealed class UIManagerOld : Singleton<UIManagerOld>
{
    public readonly Entity? mBgTrans, mAnimationUnderTrans, mCommonTrans, mAnimationOnTrans;
    public readonly Entity? mPopUITrans, mConstTrans, mToastTrans, mForwardTrans;

    private readonly Dictionary<string, UIBaseOld> _UIDict = [];
    private readonly Stack<UIBaseOld> _UIStack = [];
    private readonly Entity? _canvas = Stage.Find("UICanvas");

    public UIManagerOld()
    {
        // Without a canvas the layer fields stay null, and LayerOf then gives null for each level.
        if (_canvas == null)
            return;

        foreach (var child in _canvas.Children)
            child.Destroy();
        mBgTrans = new(nameof(mBgTrans), _canvas);
        mAnimationUnderTrans = new(nameof(mAnimationUnderTrans), _canvas);
        mCommonTrans = new(nameof(mCommonTrans), _canvas);
        mAnimationOnTrans = new(nameof(mAnimationOnTrans), _canvas);
        mPopUITrans = new(nameof(mPopUITrans), _canvas);
        mConstTrans = new(nameof(mConstTrans), _canvas);
        mToastTrans = new(nameof(mToastTrans), _canvas);
        mForwardTrans = new(nameof(mForwardTrans), _canvas);
    }

    public int UIStackCount => _UIStack.Count;

    public T GetUI<T>() where T : UIBaseOld => (T)GetUI(typeof(T).Name);

    /// <summary>Loads the panel, hidden, unless it is loaded already.</summary>
    public UIBaseOld GetUI(string key)
    {
        if (TryGetUI(key) is { } loaded)
            return loaded;

        var panel = ResourcesManager.Load<Entity>("Prefabs/Ui/" + key)?.Copy(_canvas).Get<UIBaseOld>()
            ?? throw new InvalidOperationException($"There is no panel \"{key}\".");
        panel.Entity.Active = false;
        panel.Entity.SetParent(LayerOf(panel.Level), keepWorldPose: false);
        return _UIDict[key] = panel;
    }

    public T? TryGetUI<T>() where T : UIBaseOld => (T?)TryGetUI(typeof(T).Name);

    /// <summary>
    /// An entry for which OrNull gives null counts as not loaded, so GetUI loads a new copy and
    /// overwrites it.
    /// </summary>
    public UIBaseOld? TryGetUI(string key) => _UIDict.GetValueOrDefault(key).OrNull();

    public void DestroyUI<T>() where T : UIBaseOld => DestroyUI(typeof(T).Name);

    public void DestroyUI(string key)
    {
        if (_UIDict.Remove(key, out var panel))
            panel.OrNull()?.DestroySelf();
    }

    /// <summary>Destroys every panel, and this manager too: the next use starts afresh.</summary>
    public void ClearAllUI()
    {
        // Walks a copy of the keys, because DestroyUI removes entries from the dictionary.
        foreach (var key in _UIDict.Keys.ToArray())
            DestroyUI(key);
        Destroy();
    }

    public void PushUI(UIBaseOld ui)
    {
        // A panel already on the stack keeps its place and is not moved to the top.
        if (!_UIStack.Contains(ui))
            _UIStack.Push(ui);
    }

    /// <summary>
    /// Throws on an empty stack, as PopUI does, so callers check UIStackCount first.
    /// </summary>
    public UIBaseOld PeekUI() => _UIStack.Peek();

    public UIBaseOld PopUI() => _UIStack.Pop();

    /// <summary>
    /// AlwayBottom, Guide and AlwayTop have no layer of their own and go straight under the canvas.
    /// </summary>
    private Entity? LayerOf(UILevel level) => level switch
    {
        UILevel.Bg => mBgTrans,
        UILevel.AnimationUnderPage => mAnimationUnderTrans,
        UILevel.Common => mCommonTrans,
        UILevel.AnimationOnPage => mAnimationOnTrans,
        UILevel.PopUI => mPopUITrans,
        UILevel.Const => mConstTrans,
        UILevel.Toast => mToastTrans,
        UILevel.Forward => mForwardTrans,
        _ => _canvas,
    };
}
