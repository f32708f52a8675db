/*
 * Covers three things that run on the bare engine: which animation requests a skeleton view
 * accepts, how a character follows the view it holds, and how tweens run, end and call back. Most
 * tests write to the shared list of calls, which also receives the name of each animation that a
 * view from NewView starts. Comparing that list therefore checks both what happened and in which
 * order.
 */
namespace Tests.Presentation;

/// <summary>The skeleton view's request rules, and the interface's own tween runner.</summary>
public sealed class ViewTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Repeated_frozen_and_locked_requests_are_turned_down()
    {
        var view = NewView();
        // Walk's end callback must stay silent, as the jump cuts the walk off before it can end.
        view.PlayAnim("walk", isLoop: true, endAction: () => calls.Add("replaced"));
        view.PlayAnim("walk");
        // While the white style is frozen in, slash is refused; returning to Normal with the same
        // flag lets requests through again.
        view.SetRenderStyle(RenderStyle.White, true);
        view.PlayAnim("slash");
        view.SetRenderStyle(RenderStyle.Normal, true);
        // The forced jump holds the view until it has landed, so the first idle is refused and the
        // one a second later is accepted.
        view.PlayAnim("jump", endAction: () => calls.Add("landed"), isForceCompelete: true);
        view.PlayAnim("idle");
        engine.StepSeconds(1);
        view.PlayAnim("idle");
        Assert.Equal(["walk", "jump", "landed", "idle"], calls);
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("skin")]
    [InlineData("disable")]
    public void The_lock_does_not_outlive_an_interruption(string how)
    {
        var view = NewView();
        view.PlayAnim("jump", isForceCompelete: true);
        if (how == "clear")
            view.Clear();
        if (how == "skin")
            view.SetSkin("guard");
        // Only the "disable" case switches the entity off here; in the others both assignments
        // leave it on.
        view.Entity.Active = how != "disable";
        view.Entity.Active = true;
        view.PlayAnim("idle");
        Assert.Equal("idle", view.GetAnimName());
    }

    [Fact]
    public void A_character_knows_what_its_view_last_started_as_views_change_hands()
    {
        var (first, second) = (NewView(), NewView());
        var (one, other) = (new Onlooker(), new Onlooker());
        first.PlayAnim("walk");
        (one.SkeletonViewCtrl, other.SkeletonViewCtrl) = (first, first);
        first.PlayAnim("idle");
        // From here one must follow only the second view, while other still follows the first. An
        // old subscription left in place would show up as "jump" for one.
        one.SkeletonViewCtrl = second;
        second.PlayAnim("walk");
        first.PlayAnim("jump");
        Assert.Equal(("walk", "jump"), (one.ViewShows, other.ViewShows));

        other.SkeletonViewCtrl = second;
        // Without a view there is nothing to show, so one must report null whatever the views do
        // next.
        one.SkeletonViewCtrl = null!;
        second.PlayAnim("idle");
        first.PlayAnim("walk");
        Assert.Equal((null, "idle"), (one.ViewShows, other.ViewShows));
        one.SkeletonViewCtrl = first;
        first.Clear();
        Assert.Equal(("", "idle"), (one.ViewShows, other.ViewShows));
    }

    [Fact]
    public void A_ping_pong_waits_swings_and_calls_back_for_each_run()
    {
        var box = new Entity("Box");
        AnimData? swing = null;

        // The callback comes before the next run is readied, so the record still tells the run that ended.
        swing = AnimSystem.Move(box, Vec3.Zero, Vec3.Right, delayTime: 0.5f, time: 1, repeatType: RepeatType.PingPang, repeatCount: 3,
            callBack: _ => calls.Add($"{box.Position.X} to {swing!.m_toV3.X} {swing.m_isDone}"));
        // Half a second of delay and half of the one-second run put the box at 0.5.
        engine.StepSeconds(1);
        Assert.Equal(0.5f, box.Position.X, 0.04f);
        engine.StepSeconds(5);
        Assert.Equal(["1 to 1 True", "0 to 0 True", "1 to 1 True"], calls);
    }

    [Fact]
    public void A_callback_may_stop_and_start_animations_in_the_middle_of_a_pass()
    {
        var (first, second, third) = (new Entity("First"), new Entity("Second"), new Entity("Third"));
        // Stopping itself with a callback must not call this code again. The second animation is
        // stopped before its turn and must stay silent, the third must not be skipped, and the
        // newly added one must end after it.
        AnimSystem.Scale(first, null, Vec3.Zero, 0, callBack: _ =>
        {
            AnimSystem.StopAnim(first, isCallBack: true);
            AnimSystem.StopAnim(second);
            AnimSystem.Move(first, null, Vec3.Up, time: 0, callBack: _ => calls.Add("added"));
        });
        AnimSystem.Scale(second, null, Vec3.Zero, 0, callBack: _ => calls.Add("stopped"));
        AnimSystem.Scale(third, null, Vec3.Zero, 0, callBack: _ => calls.Add("third"));
        engine.Step(3);
        Assert.Equal(["third", "added"], calls);
        Assert.Equal((Vec3.Zero, Vec3.Up), (first.LocalScale, first.Position));
    }

    [Fact]
    public void Every_easing_leads_from_its_start_to_its_end_without_a_jump()
    {
        var curves = Enum.GetValues<InterpType>()
            .Select(type => (Name: $"{type}", At: (Func<float, float>)(t => Interpolation.At(type, t))))
            .Concat(Enum.GetValues<FEasingType>().Select(type => ($"{type}", (Func<float, float>)(t => FEasing.Tween(0, 1, t, type)))));
        foreach (var (name, at) in curves)
        {
            Assert.True(MathF.Abs(at(0)) < 0.002f && MathF.Abs(at(1) - 1) < 0.002f, name);
            // Only the step between neighbouring points is limited, to 0.05 per thousandth, so a
            // curve may overshoot the range from 0 to 1 on its way.
            Assert.True(Enumerable.Range(0, 1000).All(i => MathF.Abs(at((i + 1) / 1000f) - at(i / 1000f)) < 0.05f), name);
        }
    }

    /// <summary>
    /// From 350 to 10 the short way is +20, so halfway is 360, not wrapped to 0. From 180 to 0 both
    /// ways are equally long, and the tween goes back through 90 instead of on through 270.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 360)]
    [InlineData(10, 350, 0)]
    [InlineData(0, 180, 90)]
    [InlineData(180, 0, 90)]
    [InlineData(90, -90, 0)]
    public void A_turning_tween_takes_the_short_way_and_a_half_turn_back_goes_back(float from, float to, float halfWay) =>
        Assert.Equal(halfWay, FEasing.Tween(from, to, 0.5f, FEasingType.Clerp), 3);

    [Fact]
    public void A_flash_ends_on_the_sprites_own_colour_and_a_fuse_on_the_full_disc()
    {
        var sprite = new Entity("Bomb").Add(new SpriteRenderer { Color = Color.Blue });
        sprite.WarningColor(0.6f, Color.Red, sprite, false, () => calls.Add("flashed"));
        sprite.WarningRadial(1, sprite.Material, () => calls.Add("burnt"));
        // After 29 steps the one-second fuse is about half burnt, near 180 of 360 degrees, and the
        // 0.6-second flash is still running.
        engine.Step(29);
        Assert.NotEqual(Color.Blue, sprite.Color);
        Assert.Equal(180, sprite.Material.GetFloat("_Arc2"), 7f);
        engine.Step(40);
        Assert.Equal((Color.Blue, 360), (sprite.Color, sprite.Material.GetFloat("_Arc2")));
        Assert.Equal(["flashed", "burnt"], calls);
    }

    /// <summary>
    /// Adds nothing; it is there so that a bare character can be constructed.
    /// </summary>
    private sealed class Onlooker : CharacterActor;

    private SkeletonViewCtrl NewView()
    {
        // The skeleton with its rig is put on the entity before the view controller that plays on
        // it.
        var figure = new Entity("View").Add(new Skeleton { Rig = Assets.Require<Rig>("Rigs/Humanoid") });
        var view = figure.Entity.Add<SkeletonViewCtrl>();
        view.AnimChanged += calls.Add;
        return view;
    }
}
