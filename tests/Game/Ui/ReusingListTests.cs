/*
 * Checks that a scrolling list given fewer rows keeps the views it has made, switching the surplus
 * off.
 */
using Game.Debug.Tools;

namespace Tests.Ui;

public class ReusingListTests
{
    [Fact]
    public void NewRowsTakeOverTheViewsOfTheOldOnes()
    {
        using var game = new TestGame("Training");
        UIManager.OpenUIWindow<TestWindow>();
        game.StepSeconds(1);
        var list = Stage.Find<ReusingScrollRect>()!;
        var views = list.Content!.Entity.Children;
        var made = views.Count;
        // With at least three views made, two rows must leave one inactive.
        Assert.InRange(made, 3, 20);

        list.SetData([[], []]);
        list.Refresh();

        Assert.Equal([0, 1], views.Where(view => view.Active).Select(view => view.Get<ReusingScrollItemBase>()!.m_index).Order());
        Assert.Equal(made, views.Count);
    }
}
