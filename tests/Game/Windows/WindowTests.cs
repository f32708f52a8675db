/*
 * Exercises UIManager and the controls in its windows through a running game: stacking, reuse,
 * hiding, dialogs, input listeners, the fade, the stick and vertical text. Tests that need a
 * special window pass its prefab as YAML when the game starts, then open it by file name.
 * SlowWindow is the component some of those prefabs name; its entry lasts a second, which leaves
 * time to close or hide a window halfway.
 */
namespace Tests.Windows;

public class WindowTests
{
    private const string Body = "children: { Btn: { UiRect: {}, UiButton: {} }, Tab: { UIBase: {} } }";

    /// <summary>
    /// Single uses the defaults apart from its layer, while showOnce: false lets Many be open in
    /// several copies at once.
    /// </summary>
    private static TestGame Start() => new(
        "L0",
        ("Prefabs/Ui/Single.yaml", "SlowWindow: { m_UIType: Upper }\n" + Body),
        ("Prefabs/Ui/Many.yaml", "SlowWindow: { m_UIType: Normal, showOnce: false }\n" + Body));

    [Fact]
    public void WindowsAreKeptStackedAndNumbered()
    {
        using var game = Start();
        var (first, second) = (UIManager.OpenUIWindow("Many"), UIManager.OpenUIWindow("Many"));
        Assert.Equal(("Many@1", "Normal"), (second.UIEventKey, second.Entity.Parent!.Name));
        Assert.Equal("Many@1_Tab", second.Entity.Find("Tab")!.Get<UIBase>()!.UIName);

        UIManager.CloseLastUI(UIType.Normal);
        Assert.Same(first, UIManager.GetUI("Many"));
        // Getting the same object back shows that closing keeps the instance for the next opening.
        Assert.Same(second, UIManager.OpenUIWindow("Many"));

        UIManager.CloseAllUI();
        Assert.Equal(0, UIManager.GetNormalUICount());
        // CloseAllUI has already closed this window, and closing it a second time is an error.
        Assert.Throws<InvalidOperationException>(() => UIManager.CloseUIWindow(first));
    }

    [Fact]
    public void ReopeningBindsOnceAndALateAnimationLeavesAClosedWindowClosed()
    {
        using var game = Start();
        var entered = 0;
        var window = (SlowWindow)UIManager.OpenUIWindow("Single", (_, _) => entered++);
        UIManager.OpenUIWindow("Single");
        game.Click("Btn");
        // Opened without arguments, a bound listener adds 1 per click, so a second binding from
        // the reopening would show as 2.
        Assert.Equal(1, window.Clicks);

        UIManager.CloseUIWindow(window);
        // Two seconds outlast the one-second entry, so a late completion would have run the
        // callback or changed the status by now.
        game.StepSeconds(2);
        Assert.Equal((0, UIWindowBase.WindowStatus.Close), (entered, window.windowStatus));
    }

    [Fact]
    public void AWindowHiddenWhileItComesInIsHiddenWhenItHasCome()
    {
        using var game = Start();
        var entered = 0;
        var window = UIManager.OpenUIWindow("Single", (_, _) => entered++);
        UIManager.HideUI(window);
        game.StepSeconds(2);
        // Hiding does not cancel the entry: the callback still runs once, but completion must not
        // show the window again.
        Assert.Equal((1, UIWindowBase.WindowStatus.Hide, false), (entered, window.windowStatus, window.Entity.Active));
    }

    [Fact]
    public void EveryMessageBoxIsAnsweredOnceEvenWhenDisplacedOrPaused()
    {
        using var game = Start();
        var answers = new List<string>();
        void Ask(string name, int seconds = -1, bool blank = false) =>
            UIManager.ShowDialog(name, "?", "No", "Yes", seconds, blank, id => answers.Add(name + id));

        Ask("a");
        Ask("b");
        game.Tap(Key.Right);
        game.Tap(Key.Return);
        Clock.Scale = 0;
        Ask("c", seconds: 1);
        game.Click("Blank");
        game.StepSeconds(1.1f);
        Ask("d", blank: true);
        game.Click("Blank");
        Ask("e");
        game.Click("FirstBtn");
        // Opening b displaces a, which answers 0. Right and Return pick b's second button, 2. The
        // click on Blank is ignored for c, which times out with 0 although the clock is stopped.
        // For d, blank is on and gives -1, and the first button of e gives 1.
        Assert.Equal(["a0", "b2", "c0", "d-1", "e1"], answers);
    }

    [Fact]
    public void AFailingHandlerStopsOnlyItsOwnChainAndALongPressHasThreePhases()
    {
        using var game = new TestGame("L0", ("Prefabs/Ui/Held.yaml", "UIWindowBase: { m_UIType: Upper }\nLongPressAcceptor: {}"));
        game.ExpectFaults = true;
        var heard = new List<InputUIEventType>();
        UIManager.OpenUIWindow("Held").AddLongPressListener("Held", _ => throw new InvalidOperationException("boom"), "2");
        InputMessageManager.AddAllEventListener<InputUILongPressEvent>(press => heard.Add(press.m_type));

        game.Play("move 600 300\ndown MouseLeft\nwait 150\nup MouseLeft\nwait 1");
        // The throwing handler sits on the window's own long press, yet the global listener still
        // hears the three phases in order.
        Assert.Equal([InputUIEventType.PressDown, InputUIEventType.LongPress, InputUIEventType.PressUp], heard);
        Assert.Contains("key: Held@0.Held.2.LongPress Exception", game.LogText);
    }

    [Fact]
    public void TheFadeCallsBackOnceAtFullBlackAndThenClears()
    {
        using var game = new TestGame("L0");
        var alphas = new List<float>();
        EventMgr.TriggerEvent<bool, Action?>(GlobalDef.blackScreen, true, () => alphas.Add(Alpha()));
        game.StepSeconds(1.2f);
        // The callback notes the alpha at the moment it runs, so a single 1 proves both that it
        // ran once and that the screen was black.
        Assert.Equal([1f], alphas);
        Assert.Equal(0, Alpha());

        static float Alpha() => UIManager.GetUI<BlackScreen>()!.black!.Alpha;
    }

    [Fact]
    public void AWindowStickReportsItsDragUpToTheRimAndThenZero()
    {
        using var game = new TestGame("L0", ("Prefabs/Ui/Pad.yaml", """
            UIWindowBase: { m_UIType: Upper }
            children:
              Stick: { UiRect: { box: [0, 0, 300, 300] }, UiJoyStickBase: { content: $Knob }, children: { Knob: { UiRect: {} } } }
            """));
        var heard = new List<Vec3>();
        UIManager.OpenUIWindow("Pad").GetJoyStick_ro("Stick").onJoyStick = heard.Add;
        game.Play("move 640 360\ndown MouseLeft\nwait 2");
        // The pointer moves 340 along y, well beyond a box 300 wide, yet the report stays at
        // Forward.
        game.Devices.FeedMousePosition(new(640, 700));
        game.Play("wait 1\nup MouseLeft\nwait 2");
        Assert.Equal([Vec3.Forward, Vec3.Zero], heard);
    }

    [Fact]
    public void VerticalTextRunsDownAndThenLeft()
    {
        using var game = new TestGame("L0");
        var label = new Entity("Label", UIManager.UICanvas.Entity).Add(new UiText { Text = "A B\nC", FontSize = 20 });
        label.Entity.Add<VerticalTextNew>();
        Vec2[] centres = [.. new[] { 0, 2, 4 }.Select(index => label.BoxOf(index).Center)];
        // Indices 0, 2 and 4 are A, B and C. B is centred one 20-unit cell below A, so the space
        // takes no room, and the line break moves C one column left.
        Assert.Equal([new(10, -10), new(10, -30), new(-10, -10)], centres, (a, b) => Vec2.Distance(a, b) < 0.01f);
    }
}

public sealed class SlowWindow : UIWindowBase
{
    public int Clicks { get; private set; }

    /// <summary>
    /// Adding the argument count plus one makes stray arguments as visible in Clicks as a double
    /// binding.
    /// </summary>
    public override void OnOpen(object?[] args) => AddOnClickListener("Btn", _ => Clicks += args.Length + 1);

    public override IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object?[] objs)
    {
        yield return Wait.RealSeconds(1);
        animComplete(this, callBack, objs);
    }
}
