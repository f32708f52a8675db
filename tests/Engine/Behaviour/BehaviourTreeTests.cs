/*
 * Grows small behaviour trees on an entity and checks the order in which their tasks start, end
 * and give way to one another. The tests steer the leaves through a shared set of facts: a Holds
 * condition succeeds while its fact is in the set, and a Work job runs until its "done" fact is.
 * Both leaves write to a shared diary, and reading it through Diary() also empties it, so an
 * assertion covers what happened since the last reading. Between changes to the facts, a test
 * steps the runtime or ticks the tree itself.
 */
namespace Tests.Behaviour;

public sealed class BehaviourTreeTests : IDisposable
{
    /// <summary>
    /// The variables stand on the third line of this text, which is the line the fault test looks
    /// for in the log.
    /// </summary>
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

        // Holds writes on every success, so a single "alarm holds" in the diary shows that the
        // guard was not asked again when its branch took over.
        facts.Add("alarm");
        runtime.Step();
        Assert.Equal("alarm holds, end graze, start flee", Diary());

        // With the fact gone the guard fails, which writes nothing, and one tick both ends "flee"
        // and starts "graze".
        facts.Clear();
        tree.TickNow();
        Assert.Equal("end flee, start graze", Diary());
    }

    [Fact]
    public void A_branch_that_may_not_be_aborted_runs_to_its_end()
    {
        var swing = new Optional { Child = Job("swing") };
        // The flag is cleared on the child and not on the Optional around it, so the refusal has
        // to reach the selector through the decorator.
        swing.Child.abortable = false;
        Plant(new Selector { children = [Guarded("alarm", "flee", AbortRule.LowerPriority), swing] });
        runtime.Step();
        facts.Add("alarm");
        runtime.Step(3);
        Assert.Equal("start swing", Diary());

        // The alarm has been set for three steps without a word in the diary; it may be answered
        // once the swing has ended by itself.
        facts.Add("swing done");
        runtime.Step(2);
        Assert.Equal("end swing, alarm holds, start flee", Diary());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whether_a_task_may_be_aborted_follows_its_running_branch_as_tasks_start_and_end(int seed)
    {
        // Random trees of every kind of task with some unabortable ones, whose leaves answer at random: after each tick and
        // each restart every task must answer as the rule read afresh does.
        var random = new Random(seed);
        // Counts all answers and the refusals among them. The range check after the loops wants
        // both answers in at least a twentieth of the cases: of 1000 answers, 50 to 950 refusals.
        var (asked, refused) = (0, 0);
        for (var round = 0; round < 20; round++)
        {
            var root = RandomTask(random, depth: 0);
            var tasks = root.WithDescendants();
            var tree = Plant(root);
            for (var tick = 0; tick < 30; tick++)
            {
                // The first tick of a round is a plain one, so a restart falls on a tree that has
                // run before.
                if (tick > 0 && random.Next(12) == 0)
                    tree.Restart();
                else
                    tree.TickNow();
                foreach (var task in tasks)
                {
                    Assert.Equal(MayAbort(task), task.CanAbort);
                    (asked, refused) = (asked + 1, refused + (task.CanAbort ? 0 : 1));
                }
            }
        }

        Assert.InRange(refused, asked / 20, asked - asked / 20);

        // A decorator answers for its child whether or not that child runs, while other tasks ask
        // just their running subtasks. With none running, All holds over nothing and the task's
        // own flag decides.
        static bool MayAbort(TreeTask task) => task.abortable && (task is DecoratorTask decorator
            ? MayAbort(decorator.Child)
            : task.Subtasks.Where(subtask => subtask.IsRunning).All(MayAbort));
    }

    private static TreeTask RandomTask(Random random, int depth)
    {
        // Above depth 4 all eight kinds may come up; at depth 4 the draw is from the two leaves,
        // which ends the recursion. A sequence gets a condition as its first child, ahead of the
        // random ones.
        TreeTask task = random.Next(depth < 4 ? 8 : 2) switch
        {
            0 => new Chance(random, running: false),
            1 => new Chance(random, running: true),
            2 => new Selector { children = Children(random, depth) },
            3 => new Sequence { abort = (AbortRule)random.Next(4), children = [new Chance(random, running: false), .. Children(random, depth)] },
            4 => new Concurrent { children = Children(random, depth) },
            5 => new Optional { Child = RandomTask(random, depth + 1) },
            6 => new Not { Child = RandomTask(random, depth + 1) },
            _ => new Repeat { count = random.Next(3), Child = RandomTask(random, depth + 1) },
        };
        // One task in four, on average, may not be aborted.
        task.abortable = random.Next(4) != 0;
        return task;
    }

    private static List<TreeTask> Children(Random random, int depth) =>
        [.. Enumerable.Range(0, 1 + random.Next(3)).Select(_ => RandomTask(random, depth + 1))];

    [Fact]
    public void Pausing_keeps_the_task_and_restarting_ends_it()
    {
        var tree = Plant(new Sequence { children = [Job("first"), Job("second")] });
        facts.Add("first done");
        runtime.Step();
        diary.Clear();

        // The fact that would finish "second" arrives while the tree is off, and three steps pass
        // without an "end second".
        tree.IsEnabled = false;
        facts.Add("second done");
        runtime.Step(3);
        Assert.Equal("", Diary());

        // The fact must go before the tree is switched on again, or the kept job would end at once
        // instead of running on.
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
        // Set beforehand, so that "flinch" ends by itself as soon as it is updated. If the event
        // were still held after that, "flinch" would start again in place of the last "start
        // idle".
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

    /// <summary>A leaf answering at random: a condition that succeeds or fails, or a job that may also go on running.</summary>
    private sealed class Chance(Random random, bool running) : TreeTask
    {
        internal override bool IsCondition => !running;

        /// <summary>
        /// The upper bound of Next is exclusive: a condition draws 1 or 2, a job 1 to 3, where 3 is
        /// the answer that keeps it running.
        /// </summary>
        public override TreeStatus OnUpdate() => (TreeStatus)random.Next(1, running ? 4 : 3);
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

        /// <summary>
        /// Written when the job is aborted as well as when it finishes, so the diary tells the two
        /// apart just by what surrounds the entry.
        /// </summary>
        public override void OnEnd() => test.diary.Add($"end {name}");
    }
}
