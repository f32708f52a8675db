namespace Tests.Play.Drawing;

public class HudPictureTests
{
    [Fact]
    public void The_battle_interface_at_rest_breaks_its_batch_only_for_its_texts()
    {
        using var game = new TestGame("L4-4-2");
        for (var frame = 0; frame < 120; frame++)
            game.Step();
        Snapshot.Take().Dispose();

        // The clock, the empty fire stroke and the empty gauges of the skills sit among the pictures; each of the five texts
        // (the time and the keys of the skills) is drawn on its own between two batches.
        Assert.InRange(Runtime.Get<UiSystem>().DrawCalls, 1, 11);
    }
}
