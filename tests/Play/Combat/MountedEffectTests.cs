using Tests.Play.Ai;

namespace Tests.Play.Combat;

/// <summary>What a character wears on its effect node: buffs' marks, which keep unturned however it turns.</summary>
public class MountedEffectTests
{
    [Fact]
    public void A_mark_stays_unturned_as_its_wearer_turns_whenever_it_was_mounted()
    {
        using var game = Arena.Facing('g');
        var enemy = Arena.Enemies[0];
        var node = enemy.EffectTransform;

        // Turned while it wears nothing, then a mark is put on, taken off, and another put on after more turning.
        foreach (var angle in new[] { 40f, 130f, 250f })
        {
            enemy.Entity.Angle = angle;
            game.Step(3);
            enemy.Entity.Angle = angle + 25;
            var mark = new Entity("mark");
            mark.SetParent(node, keepWorldPose: false);
            Assert.Equal(0, Unturned(mark), 3);

            for (var frame = 0; frame < 4; frame++)
            {
                enemy.Entity.Angle += 35;
                game.Step();
                Assert.Equal(0, Unturned(mark), 3);
            }

            mark.SetParent(null);
            mark.Destroy();
        }

        static float Unturned(Entity mark) => MathF.Min(mark.Angle, 360 - mark.Angle);
    }
}
