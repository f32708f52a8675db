/*
 * Checks by table which main direction a turning patrol takes next, and which dialogue lines fit a
 * number of blows.
 */
namespace Tests.Ai;

public class AiRuleTests
{
    /// <summary>
    /// The cases read 0 as left, 1 as up, 2 as right and 3 as down: from (1, 0) the next is 3
    /// clockwise and 1 anticlockwise.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1), InlineData(-1, 1, 1, 0), InlineData(0, 1, 2, 0), InlineData(1, -1, 3, 2)]
    [InlineData(-1, -1, 0, 3), InlineData(0, -1, 0, 2), InlineData(1, 0, 3, 1), InlineData(-1, 0, 1, 3)]
    public void A_turning_post_begins_with_the_next_main_direction(float x, float y, int clockwise, int anticlockwise) =>
        Assert.Equal((clockwise, anticlockwise), (MyPatrol.GetCurDirSeq(new(x, y), true), MyPatrol.GetCurDirSeq(new(x, y), false)));

    [Theory]
    [InlineData(1, "AC"), InlineData(2, "A"), InlineData(3, "B"), InlineData(9, "B")]
    public void A_line_fits_its_span_of_blows(int blow, string expected)
    {
        // A fits blows 1 to 2; B, with only a maximum, fits 3 and also 9; C, with only a minimum,
        // fits 1 but not 2; D fits none.
        NPC.DialogItem[] lines =
        [
            new() { minHitNumber = 1, maxHitNumber = 2, dialogId = "A" },
            new() { maxHitNumber = 3, dialogId = "B" },
            new() { minHitNumber = 1, dialogId = "C" },
            new() { dialogId = "D" },
        ];
        Assert.Equal(expected, string.Concat(lines.Where(line => line.Fits(blow)).Select(line => line.dialogId)));
    }
}
