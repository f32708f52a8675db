/*
 * Runs the game's own readers over the content and gathers their complaints as faults. Text
 * entries are checked by GameTextMgr.Read, and each path in the manifest must be found in the
 * store.
 */
namespace Game.Framework.Texts;

/// <summary>Has the content check read the text table and the resource manifest as the game does.</summary>
public class TextTablesRule : IContentRule
{
    public IEnumerable<(Location At, string Fault)> Check(ContentStore store)
    {
        var faults = new List<(Location, string)>();
        GameTextMgr.Read(store, (at, fault) => faults.Add((at, fault)));
        foreach (var file in store.Find(ResourcesConfigManager.ManifestFileName))
        {
            try
            {
                var paths = DataTable.Analysis(file.ReadText()).Values.Select(row => row.GetString(ResourcesConfigManager.PathKey) ?? "");
                // The query is lazy and runs in AddRange, so a FormatException from GetString is
                // still caught below.
                faults.AddRange(paths.Where(path => store.Find(path).Count == 0).Select(path => (file.At(), $"there is no \"{path}\"")));
            }
            catch (FormatException error)
            {
                faults.Add((file.At(), error.Message));
            }
        }

        return faults;
    }
}
