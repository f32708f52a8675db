namespace Tests.Behaviour;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestRuntime runtime = new(("Behavior/Broken.yaml", "!TreeAsset\nroot: !WaitSeconds {}\nvariables: { prey: a }"));
    private readonly List<string> diary = [];
    private readonly HashSet<string> facts = [];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void An_earlier_branch_ends_a_later_one_and_is_asked_only_once()
    {
        var tree = Plant(new Selector { children = [Guarded("alarm", "flee", AbortRule.Both), Job("graze")] });
        runtime.Step(2);
        Assert.Equal("start graze", Diary());

        facts.Add("alarm");
        runtime.Step();
        Assert.Equal("alarm holds, end graze, start flee", Diary());

        facts.Clear();
        tree.TickNow();
        Assert.Equal("end flee, start graze", Diary());
    }

    [Fact]
    public void A_branch_that_may_not_be_aborted_runs_to_its_end()
    {
        var swing = new Optional { Child = Job("swing") };
        swing.Child.abortable = false;
        Plant(new Selector { children = [Guarded("alarm", "flee", AbortRule.LowerPriority), swing] });
        runtime.Step();
        facts.Add("alarm");
        runtime.Step(3);
        Assert.Equal("start swing", Diary());

        facts.Add("swing done");
        runtime.Step(2);
        Assert.Equal("end swing, alarm holds, start flee", Diary());
    }

    [Fact]
    public void Pausing_keeps_the_task_and_restarting_ends_it()
    {
        var tree = Plant(new Sequence { children = [Job("first"), Job("second")] });
        facts.Add("first done");
        runtime.Step();
        diary.Clear();

        tree.IsEnabled = false;
        facts.Add("second done");
        runtime.Step(3);
        Assert.Equal("", Diary());

        facts.Clear();
        tree.IsEnabled = true;
        runtime.Step();
        Assert.Equal("", Diary());

        tree.Restart();
        runtime.Step();
        Assert.Equal("end second, start first", Diary());
    }

    [Fact]
    public void An_event_aborts_once_and_trees_run_on_at_time_scale_zero()
    {
        var flinch = new Sequence { abort = AbortRule.LowerPriority, children = [new EventReceived { name = "hit" }, Job("flinch")] };
        var tree = Plant(new Selector { children = [flinch, Job("idle")] });
        facts.Add("flinch done");
        Clock.Scale = 0;
        runtime.Step();
        tree.SendEvent("hit");
        tree.SendEvent("unheard");
        runtime.Step(5);
        Assert.Equal("start idle, end idle, start flinch, end flinch, start idle", Diary());
        Assert.Equal(0, runtime.Allocated());
    }

    [Fact]
    public void A_variable_that_names_no_field_is_a_fault_with_its_line()
    {
        runtime.ExpectFaults = true;
        BehaviourTree.Attach(new Entity("Mind"), "Behavior/Broken");
        runtime.Step();
        Assert.Contains("Broken.yaml:3", runtime.LogText);
    }

    private static BehaviourTree Plant(TreeTask root) => new Entity("Mind").Add(new BehaviourTree(root));

    private Sequence Guarded(string fact, string job, AbortRule abort) =>
        new() { abort = abort, children = [new Holds(this, fact), Job(job)] };

    private Work Job(string name) => new(this, name, $"{name} done");

    private string Diary()
    {
        var text = string.Join(", ", diary);
        diary.Clear();
        return text;
    }

    private sealed class Holds(BehaviourTreeTests test, string fact) : ConditionTask
    {
        public override TreeStatus OnUpdate()
        {
            if (!test.facts.Contains(fact))
                return TreeStatus.Failure;

            test.diary.Add($"{fact} holds");
            return TreeStatus.Success;
        }
    }

    private sealed class Work(BehaviourTreeTests test, string name, string doneWhen) : ActionTask
    {
        public override void OnStart() => test.diary.Add($"start {name}");

        public override TreeStatus OnUpdate() => RunUntil(test.facts.Contains(doneWhen));

        public override void OnEnd() => test.diary.Add($"end {name}");
    }
}
