/*
 * Checks an authored tree once as it is read, then makes a copy of its tasks on request. The
 * constructor compiles the root, makes a trial set of tasks and resolves each variable to links of
 * task index and field. Instantiate makes a new set and replays those links, which works because
 * MakeTasks lists the tasks in the same order each time.
 */
using FieldInfo = System.Reflection.FieldInfo;

namespace Engine.Behaviour;

/// <summary>An authored tree: its "root" task, and its "variables", each with the names of the task fields that stand for it.</summary>
public sealed class TreeAsset : IReadable<TreeAsset>
{
    private readonly Value root;
    private readonly List<Link> links = [];

    private TreeAsset(DocMap doc)
    {
        if (doc.Entries.Keys.FirstOrDefault(key => key is not ("root" or "variables")) is { } unknown)
            throw doc.Require(unknown).At.Error($"a tree has no \"{unknown}\"");

        root = Binder.Compile(typeof(TreeTask), doc.Require("root"), Assets.Store);
        var tasks = MakeTasks();
        // Child reads the first subtask, so a decorator without one would otherwise fail only once
        // it is used.
        if (tasks.Find(task => task is DecoratorTask { Subtasks.Count: 0 }) is { } childless)
            throw doc.At.Error($"a {childless.GetType().Name} needs a \"child\"");

        foreach (var (variable, fields) in doc["variables"]?.Map.Entries ?? [])
        {
            foreach (var field in fields.OneOrMany())
                LinkFields(variable, field, tasks);
        }
    }

    public static TreeAsset Read(Doc doc) => new(doc.Map);

    /// <summary>A fresh copy of every task, the root first, with their shared fields joined into <paramref name="variables"/>.</summary>
    internal List<TreeTask> Instantiate(Dictionary<string, Shared> variables)
    {
        var tasks = MakeTasks();
        foreach (var (variable, task, field) in links)
        {
            // The first linked field lends its own Shared to the dictionary, and later fields of
            // that variable are pointed at the same object. An entry that was there beforehand
            // takes the place of the task's own.
            if (!variables.TryAdd(variable, (Shared)field.GetValue(tasks[task])!))
                field.SetValue(tasks[task], variables[variable]);
        }

        return tasks;
    }

    private List<TreeTask> MakeTasks() => ((TreeTask)root.Make(Build.Empty)!).WithDescendants();

    private void LinkFields(string variable, Doc name, List<TreeTask> tasks)
    {
        var linked = links.Count;
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].GetType().GetField(name.Text) is not { } field || !field.FieldType.IsAssignableTo(typeof(Shared)))
                continue;
            // One Shared object has to fit all the linked fields, and SetValue throws on a
            // mismatch.
            if (links.Exists(link => link.Variable == variable && link.Field.FieldType != field.FieldType))
                throw name.At.Error($"\"{name.Text}\" is of another type than the other fields of \"{variable}\"");
            links.Add(new Link(variable, i, field));
        }

        if (links.Count == linked)
            throw name.At.Error($"no task of this tree has a shared field \"{name.Text}\"");
    }

    internal readonly record struct Link(string Variable, int Task, FieldInfo Field);
}
