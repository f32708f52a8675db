/*
 * Checks content by really making it: each file is imported or built, then what was made validates
 * itself. Files and rules run through Attempt, which turns exceptions into fault lines, so one
 * failure does not stop the rest. CheckAll adds code paths and rules first, then ends in
 * CheckFiles, which returns the shared list.
 */
using System.Reflection;

namespace Engine.Content.Checking;

/// <summary>Loads every content file and resolves every reference, also those marked in code. Needs a running engine.</summary>
public sealed class ContentCheck(ContentStore store)
{

    /// <summary>
    /// Never cleared, so a second check on the same instance returns the earlier faults too.
    /// </summary>
    private readonly List<string> faults = [];

    /// <summary>The faults of the store's own files, each starting "file:line:".</summary>
    public List<string> CheckFiles()
    {
        foreach (var file in store.Files)
            Attempt(file.At(), () => Check(file));
        return [.. faults.Distinct()];
    }

    /// <summary>The faults of the files, of the paths in code and of the rules that span files.</summary>
    public List<string> CheckAll()
    {
        foreach (var type in store.Types.All.Select(type => type.Assembly).Distinct().SelectMany(assembly => assembly.GetTypes()))
            CheckPathsInCode(type);
        foreach (var rule in store.Types.MakeAll<IContentRule>())
            Attempt(new(rule.GetType().Name, 1), () => faults.AddRange(rule.Check(store).Select(each => $"{each.At}: {each.Fault}")));
        return CheckFiles();
    }

    private void Check(ContentFile file)
    {
        var made = new List<(object Target, Location At)>();
        if (!file.IsYaml)
            file.Import(store.Types.ImporterFor(file.Extension) ?? throw file.At().Error("no importer reads this kind of file"), "");
        else if (file.IsObject)
            file.Blueprint.Build(made: made);
        else
            file.Data.Make(new Build(new([]), 0, null) { Made = made });

        // Validated only after the whole build, when every object's fields are filled.
        foreach (var (target, at) in made)
        {
            var user = at.File == file.At().File ? "" : $" (as used in {file.Path})";
            if (target is IValidated validated)
                faults.AddRange(validated.Validate().Select(fault => $"{at}: {fault}{user}"));
        }

        // FindScene gives the first file added under a name, ignoring case, so only later ones
        // fail here.
        if (store.FindScene(file.Name) is { } scene && scene != file && file.Path.StartsWith("Scenes/", StringComparison.Ordinal))
            throw file.At().Error($"the scene {scene.Path} has the same name");
    }

    private void CheckPathsInCode(Type type)
    {
        foreach (var (rule, field, name) in AssetPathAttribute.InCode(type))
        {
            // Resolve cuts the fragment: prefix "Efx/" with "Fire#2" looks up "Efx/Fire", so the
            // part after '#' goes unchecked.
            if (store.Find(rule.Resolve(name)).Count == 0)
                faults.Add($"{rule.At}: there is nothing at \"{rule.Resolve(name)}\" ({type.Name}.{field.Name})");
        }
    }

    private void Attempt(Location at, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            // Each line already carries its own location, so the given one is not added.
            faults.AddRange(error.Message.Split('\n'));
        }
        catch (Exception error)
        {
            faults.Add($"{at}: {error.GetBaseException().Message}");
        }
    }
}
