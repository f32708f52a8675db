/*
 * Ties sample widgets to handlers that write to the log, so that a feature can be tried by hand
 * and its result read there. OnOpen registers the listeners and fills the list; the button's click
 * also raises TestEvent, which comes back through EventMgr to OnTestEvent. EnterAnim and ExitAnim
 * put a fade and a move before the base animation.
 */
namespace Game.Debug.Tools;

/// <summary>A proving ground for the window framework: clicks, drags, long presses, a long list and both animations.</summary>
public sealed class TestWindow : UIWindowBase
{
    [AssetPath] private const string RowPath = "Prefabs/Debug/Image_item";
    private const string TestEvent = "UIEvent";
    private const int Rows = 100;

    private static readonly Vec3 Raised = new(0, 70);

    public override void OnInit()
    {
        base.OnInit();
        if (Get<UiGraphic>() is { } backdrop)
            backdrop.Alpha = 0;
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        AddOnClickListener("Button", static _ =>
        {
            Log.Info("回到主场景....");
            EventMgr.TriggerEvent(TestEvent);
        });
        AddBeginDragListener("Drag", static e => Log.Info("开始拖拽...." + e.m_dragPosition));
        AddOnDragListener("Drag", static e => Log.Info("拖拽中...." + e.m_dragPosition));
        AddEndDragListener("Drag", static e => Log.Info("结束拖拽...." + e.m_dragPosition));
        AddLongPressListener("LongPress", static e => Log.Info($"长按....{e.m_type}:{e.m_t}"));
        EventMgr.AddListener(TestEvent, OnTestEvent);

        var list = GetReusingScrollRect("ScrollRect");
        list.Init(UIEventKey, 0);
        list.SetItem(RowPath);
        // The rows carry no data; the 100 empty dictionaries only set how many there are.
        list.SetData([.. Enumerable.Range(0, Rows).Select(_ => new Dictionary<string, object>())]);
    }

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object?[] objs)
    {
        // The base animation starts from the fade's callback, so animComplete and callBack are
        // handed on only then; nothing here waits for the button's move.
        AnimSystem.UiAlpha(Entity, 0, 1, callBack: _ => StartRoutine(base.EnterAnim(animComplete, callBack, objs)));
        AnimSystem.UiMove(GetGameObject("Button")!, Vec3.Zero, Raised);
        yield break;
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object?[] objs)
    {
        AnimSystem.UiAlpha(Entity, null, 0, time: 1, callBack: _ => StartRoutine(base.ExitAnim(animComplete, callBack, objs)));
        // Takes the button back from 70 to 0, the reverse of EnterAnim.
        AnimSystem.UiMove(GetGameObject("Button")!, Raised, Vec3.Zero);
        yield break;
    }

    public void Joy(Vec3 dir) => Log.Info("方向" + dir);

    private void OnTestEvent() => Log.Info("Test UI Event");
}
