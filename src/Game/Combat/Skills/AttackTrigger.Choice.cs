/*
 * Picks the next skill for a phase and keeps the counts that limit later picks. AutoPlaySkill asks
 * ChooseOneSkill for an id, lets KeepHeavySwordComing override it for the thunder boss, and passes
 * it to PlaySkill, which calls CountUse before the chain starts. SatifyConditional reads what
 * CountUse wrote, so a skill played without it would neither use up its limit nor cool down.
 */
namespace Game.Combat.Skills;

// Choosing a skill by weight, distance, use count and cool-down.
public sealed partial class AttackTrigger
{
    private const int SpinHeavySkillId = 8;
    private const float SpinHeavyInterval = 15;

    /// <summary>Opens each phase with its first skill, if that is allowed just then.</summary>
    public bool hasDefaultSkill = true;

    public List<SkillGroupContent> m_skillPhaseGroup = [];

    /// <summary>
    /// Keyed by skill id alone, so entries for the same skill in different phases share one count,
    /// and ResetSkillGroup leaves it as it is.
    /// </summary>
    private readonly Dictionary<int, int> m_skillUseCountDict = [];
    /// <summary>
    /// Scratch list, refilled on each draw to save an allocation.
    /// </summary>
    private readonly List<SkillGroupData> eligible = [];
    private int m_lastPhase = -1;

    public void AutoPlaySkill(int phase, Action? skillEnd) => AutoPlaySkill(phase, bossLei: false, skillEnd);

    /// <summary>Chooses a skill and plays it. With none to choose, <paramref name="skillEnd"/> is called at once: the caller goes on.</summary>
    public void AutoPlaySkill(int phase, bool bossLei, Action? skillEnd)
    {
        var id = ChooseOneSkill(phase);
        if (bossLei && m_characterActor is BossLei thunder)
            id = KeepHeavySwordComing(thunder, id);
        if (id >= 0)
        {
            PlaySkill(id, phase, skillEnd);
            return;
        }

        Log.Error("there is not invalid skill in skillGroup:" + phase);
        skillEnd?.Invoke();
    }

    /// <summary>A skill id, or -1.</summary>
    public int ChooseOneSkill(int phase)
    {
        // The cast to uint turns a negative phase into a huge number, so one comparison covers
        // both ends.
        if ((uint)phase >= (uint)m_skillPhaseGroup.Count)
        {
            Log.Error("there is not more skill in skillGroup:" + phase);
            return -1;
        }

        var candidates = m_skillPhaseGroup[phase].skillRandomGroups;
        if (hasDefaultSkill && phase != m_lastPhase)
        {
            // Marked before the opening is tested: if it is not allowed now, it gets no second try
            // as the opening until the phase changes.
            m_lastPhase = phase;
            if (candidates is [var opening, ..] && SatifyConditional(opening))
                return opening.skillId;
        }

        var drawn = Rng.Range(0, 10);
        var (sum, total) = (0f, 0f);
        eligible.Clear();
        foreach (var entry in candidates)
        {
            if (!SatifyConditional(entry))
                continue;
            eligible.Add(entry);
            sum += entry.ratio;
        }

        // Weights are scaled to a total of 10. With ratios 1 and 3 the running totals are 2.5 and
        // 10, so a draw of 2 takes the first and a draw of 5 the second. If all weights are 0, the
        // first eligible entry wins, which also avoids dividing by zero.
        foreach (var entry in eligible)
        {
            if (sum == 0 || (total += entry.ratio / sum * 10) > drawn)
                return entry.skillId;
        }

        return -1;
    }

    /// <summary>
    /// A distance of 0 needs no target at all. The cool-down number equals coolCount only while the
    /// entry is not cooling, so any other value means it must still wait.
    /// </summary>
    public bool SatifyConditional(SkillGroupData entry) =>
        (entry.distance == 0 || (m_curSkillTarget.IsAlive() && entry.Reaches(Vec2.Distance(Entity.Position, m_curSkillTarget.Position)))) &&
        entry.GetCurrentCoolCount() == entry.coolCount &&
        (entry.useCount == 0 || m_skillUseCountDict.GetValueOrDefault(entry.skillId) < entry.useCount) &&
        (m_skillPlayDataDict.GetValueOrDefault(entry.skillId) is not [var first, ..] || SceneAllows(first.skillObject.Name));

    /// <summary>Replaces all phases by one with these skills.</summary>
    public void ResetSkillGroup(List<SkillGroupData> entries) =>
        m_skillPhaseGroup = [new SkillGroupContent { skillRandomGroups = entries.ConvertAll(static entry => entry.FreshCopy()) }];

    // Once the thunder boss has called his spinning sword, he calls it again whenever it has been gone a while.
    private static int KeepHeavySwordComing(BossLei thunder, int id)
    {
        // This can replace even an id of -1, so the sword may come when nothing else was eligible.
        var overdue = thunder.PlayedSpinHeavySkill && Clock.Time - thunder.LastSpinHeavySkillTime > SpinHeavyInterval;
        if (overdue && CoreRoot.sceneMgr.GetSpinHeavyCount() == 0)
            id = SpinHeavySkillId;
        // The time is stamped for a normally drawn sword too, which restarts the interval.
        if (id == SpinHeavySkillId)
            (thunder.LastSpinHeavySkillTime, thunder.PlayedSpinHeavySkill) = (Clock.Time, true);
        return id;
    }

    private bool SceneAllows(string sequenceName)
    {
        var scene = CoreRoot.sceneMgr;
        if (sequenceName.Contains("TimeBossConnectSkill"))
            return Get<BossTime>()?.BossTimeMgr?.SatifyConnectSkill() == true;
        return !(sequenceName.Contains("LeiSpinHeavySkill") && scene.GetSpinHeavyCount() > 0) &&
            !(sequenceName.Contains("LeiLockSkill") && scene.IsPlayingLockSkill) &&
            !(sequenceName.Contains("LeiLineSkill") && scene.IsPlayingLineWaveSkill);
    }

    /// <summary>
    /// Cooling starts before the count is reduced, so the play itself takes the first step. With
    /// coolCount 2 it goes 2 to 1, the next play in the phase makes it 0, and the one after drops
    /// below 0 and resets it: the skill sits out two choices.
    /// </summary>
    private void CountUse(int id, int phase)
    {
        m_skillUseCountDict[id] = m_skillUseCountDict.GetValueOrDefault(id) + 1;
        if ((uint)phase >= (uint)m_skillPhaseGroup.Count)
            return;
        foreach (var entry in m_skillPhaseGroup[phase].skillRandomGroups)
        {
            if (entry.skillId == id)
                entry.EnableCool(true);
            entry.ReduceCoolCount();
        }
    }
}
