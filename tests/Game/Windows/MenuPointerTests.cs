/*
 * Taps keys at a vertical menu of four buttons and checks that the pointer skips unusable ones,
 * wraps at both ends and rests when none is left.
 */
namespace Tests.Windows;

public class MenuPointerTests
{
    private const string Menu = """
        UIWindowBase: { m_UIType: Upper }
        UIMouseAssign: { isVertical: true, panelButton: [$A, $Hidden, $Disabled, $B] }
        children:
          A: Ui/MenuButton
          Hidden: { inherits: Ui/MenuButton, active: false }
          Disabled: { inherits: Ui/MenuButton, UiButton: { interactable: false } }
          B: Ui/MenuButton
        """;

    [Fact]
    public void ThePointerWrapsPastWhatCannotBeUsedAndRestsWhenNothingCan()
    {
        using var game = new TestGame("L0", ("Prefabs/Ui/Menu.yaml", Menu));
        var menu = UIManager.OpenUIWindow("Menu").Get<UIMouseAssign>()!;
        menu.OnInit();
        menu.OnShow();
        // From 0, Down passes the inactive 1 and the disabled 2 to reach 3, then wraps to 0. Left
        // does nothing in a vertical menu, and Up wraps back to 3.
        foreach (var (key, expected) in new[] { (Key.Down, 3), (Key.Down, 0), (Key.Left, 0), (Key.Up, 3) })
        {
            game.Tap(key);
            Assert.Equal(expected, menu.m_pointerId);
            Assert.True(menu.panelButton[expected].Entity.Find("Highlight")!.Active);
        }

        menu.panelButton.ForEach(control => control.Entity.Active = false);
        game.Tap(Key.Down);
        Assert.Equal(3, menu.m_pointerId);
    }
}
