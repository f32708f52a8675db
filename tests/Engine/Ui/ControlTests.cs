/*
 * Drives controls through UiFixture, which builds entities from a text scene and feeds them mouse,
 * touch, wheel and key input. Input mostly takes effect when the fixture steps a frame, after
 * which the tests read the controls, UiInput and the devices. Positions count from the bottom left
 * of a 1280 by 720 screen, so a box at [0, 0] with no anchor has its middle at (640, 360).
 */
namespace Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// The view spans 540 to 740 across and 310 to 410 up. Its mask lets only one of the two rows
    /// be clicked at either end of the scrolling.
    /// </summary>
    private const string List = """
        List:
          UiRect: { box: [0, 0, 200, 100] }
          UiMask: {}
          UiScrollView: { content: $Rows }
          children:
            Rows:
              UiRect: { anchor: topEdge }
              UiStack: { stretch: true, fit: true }
              children:
                First: { UiRect: {}, UiButton: {}, UiText: { text: 一 <b>row</b> } }
                Second: { UiRect: {}, UiButton: {}, UiImage: { fill: clockwise, fillAmount: 0.3 } }
        """;

    [Fact]
    public void OnlyWhatAPlayerCouldReachIsClickable()
    {
        using var ui = new UiFixture("""
            Covered: { UiRect: { box: [-300, 0, 100, 100] }, UiButton: {} }
            Cover: { UiRect: { box: [-300, 0, 200, 200] }, UiImage: { raycastTarget: true } }
            Off: { UiGroup: { interactable: false }, children: { Disabled: { UiRect: { box: [300, 0, 100, 100] }, UiButton: {} } } }

            """ + List);
        Assert.Equal(["First"], UiProbe.Clickable());

        var hits = new List<Entity>();
        // The point is the middle of both boxes, 640 - 300 across. The hit test lists covered
        // entities too, topmost first, and a later sibling lies on top.
        UiInput.HitTest(new(340, 360), hits);
        Assert.Equal([ui["Cover"], ui["Covered"]], hits);
    }

    [Fact]
    public void AClickIsTakenFromTheGameAndADragScrollsInsteadOfClicking()
    {
        using var ui = new UiFixture(List);
        var clicks = 0;
        ui.Get<UiButton>("First").Clicked.Listen(() => clicks++);
        ui.Click("First");
        Assert.True(UiInput.TookClick && ui.Devices.IsClaimed(MouseButton.Left));

        // The press moves up from 330 to 350, so the rows follow by 20. Having become a drag, its
        // release adds no click to the one counted above.
        ui.Point(new(640, 330), down: true);
        ui.Point(new(640, 350), down: true);
        Assert.Equal(20, ui["Rows"].UiRect.AnchoredPosition.Y, 0.01);
        ui.Point(new(640, 350), down: false);
        ui.Devices.FeedWheel(-5);
        ui.Step();
        Assert.Equal((1, 0), (clicks, ui.Get<UiScrollView>("List").NormalizedPosition.Y));
        Assert.Equal(["Second"], UiProbe.Clickable());

        // Nothing lies under this corner, so the press is left to the game.
        ui.Point(new(10, 10), down: true);
        Assert.False(UiInput.TookClick);
    }

    [Fact]
    public void TwoFingersWorkTwoControlsAtOnce()
    {
        using var ui = new UiFixture("""
            Button: { UiRect: { anchor: bottomLeft }, UiButton: {} }
            Slider: { UiRect: { box: [0, 0, 200, 40] }, UiSlider: {} }
            """);
        var clicks = 0;
        ui.Get<UiButton>("Button").Clicked.Listen(() => clicks++);
        ui.Devices.FeedTouch(1, new(550, 360), down: true);
        ui.Devices.FeedTouch(2, new(50, 50), down: true);
        ui.Step();
        // The first finger has left the slider's height but still holds it: (690 - 540) / 200
        // gives 0.75. The second lifts where it pressed, which makes the click.
        ui.Devices.FeedTouch(1, new(690, 500), down: true);
        ui.Devices.FeedTouch(2, new(50, 50), down: false);
        ui.Step();
        Assert.Equal((1, 0.75f), (clicks, ui.Get<UiSlider>("Slider").Value));
    }

    [Fact]
    public void TogglesTellOfChangesOnlyAndKeepTheirAuthoredBindings()
    {
        using var ui = new UiFixture("""
            Lamp: { active: false }
            Group:
              UiToggleGroup: {}
              children:
                A: { UiRect: { anchor: left }, UiToggle: { isOn: true } }
                B: { UiRect: { anchor: right }, UiToggle: { changed: $Lamp Entity.Active true } }
            """);
        var (a, b, heard) = (ui.Get<UiToggle>("A"), ui.Get<UiToggle>("B"), new List<bool>());
        a.Changed.Listen(heard.Add);
        b.Changed.RemoveListeners();
        // A is on already, and clicking it cannot leave its group with none on, so neither step is
        // told. Turning B on switches A off, the one change heard.
        a.IsOn = true;
        ui.Click("A");
        b.IsOn = true;
        Assert.Equal([false], heard);
        Assert.True(ui["Lamp"].Active);
    }

    [Fact]
    public void AFocusedFieldEditsItsTextAndHoldsBackTheKeys()
    {
        using var ui = new UiFixture("Field: { UiRect: {}, UiText: {}, UiTextField: { label: $, kind: decimal } }");
        var (devices, submitted) = (ui.Devices, "");
        ui.Get<UiTextField>("Field").Submitted.Listen(text => submitted = text);
        ui.Click("Field");
        // The decimal field drops the w and the second point, leaving -1.25. Left puts the caret
        // before the 5, Backspace takes the 2, and Return submits -1.5 and ends the typing.
        devices.FeedText("-1w.2.5");
        foreach (var key in new[] { Key.W, Key.Left, Key.Backspace, Key.Return })
            devices.FeedKey(key, down: true);
        ui.Step();

        Assert.Equal("-1.5", submitted);
        Assert.False(devices.IsHeld(Key.W) || devices.WasPressed(Key.Return) || UiInput.IsTyping);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var ui = new UiFixture(List);
        // The pointer rests on the list, so the measured frames include hovering.
        ui.Point(new(640, 360), down: false);
        Assert.Equal(0, ui.Allocated());
    }
}
