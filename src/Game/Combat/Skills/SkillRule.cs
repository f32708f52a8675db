/*
 * Walks the object files in the skill folder and yields a fault for each broken requirement, so
 * one file can give several. A template without a sequence or container is reported once and its
 * other checks are skipped, as they need both.
 */
namespace Game.Combat.Skills;

/// <summary>The content check's rule for skills: none may open a dialog scene, and each of their states must come to an end.</summary>
public sealed class SkillRule : IContentRule
{
    public IEnumerable<(Location At, string Fault)> Check(ContentStore store)
    {
        foreach (var file in store.Within(AttackTrigger.Folder).Where(file => file.IsObject))
        {
            if (Assets.TryLoad<Entity>(file.Path) is not { } template)
                continue;
            if (template.Get<FSequence>() is not { Containers: [var container, ..] } sequence)
            {
                yield return (file.At(), "a skill needs an FSequence with events");
                continue;
            }

            if (sequence.m_dialogScenePlay)
                yield return (file.At(), "a skill must set m_dialogScenePlay to false, or loading it opens a dialog scene");
            // Any is false for an empty list, so a state without events is reported too. One
            // ending event on any track is enough.
            foreach (var state in container.Timelines.Where(state => !state.Tracks.SelectMany(track => track.Events).Any(Ends)))
                yield return (file.At(), $"the state \"{state.StateName}\" never ends: it needs an FSkillEndEvent");
        }
    }

    private static bool Ends(FEvent each) => each is FSkillEndEvent or FAnimEndEvent or FSkillRatioEvent or FKillSelfEvent;
}
