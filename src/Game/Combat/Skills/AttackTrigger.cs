namespace Game.Combat.Skills;

/// <summary>Plays a character's skills, each a chain of sequences, and chooses them for those that think for themselves.</summary>
public sealed partial class AttackTrigger : Component, IValidated, IForesees
{
    public const string Folder = "Skill/";

    /// <summary>The folder of this actor's sequences below "Skill/".</summary>
    public string m_skillRootPath = "Enemy/";

    public List<SkillPlayDict> m_skillPlayDataList = [];

    private readonly Dictionary<int, List<SkillPlayInfo>> m_skillPlayDataDict = [];
    private readonly List<FSequence> loaded = [];
    private readonly Action sequenceEnded;
    private CharacterActor m_characterActor = null!;
    private int m_curSkillId, m_curSkillIndex;
    private Entity? m_curSkillTarget;
    private bool m_isPlayingSkill, chainAborted;
    private Action? m_skillEndAction;

    public AttackTrigger() => sequenceEnded = OnSequenceEnded;

    /// <summary>While set, skills neither start nor stop.</summary>
    public bool TestSkill { get; set; }

    public SkillPlayState skillPlayState { get; private set; }

    public SkillPlayInfo? CurSkillPlayInfo => Chain is { } chain && m_curSkillIndex < chain.Count ? chain[m_curSkillIndex] : null;

    private List<SkillPlayInfo>? Chain => m_skillPlayDataDict.GetValueOrDefault(m_curSkillId);

    public void SetSkillTarget(Entity? target) => m_curSkillTarget = target ?? m_curSkillTarget;

    /// <summary>Names the state of the current sequence that plays next; null for its first.</summary>
    public void SetNextPlayState(string? stateName) => CurSkillPlayInfo?.skillContainer.nextPlayStateName = stateName;

    /// <summary>
    /// Plays a skill chosen in a phase. <paramref name="skillEnd"/> is called once, also if there is nothing to play: the caller
    /// waits for it, and would otherwise wait for ever.
    /// </summary>
    public void PlaySkill(int id, int phase, Action? skillEnd)
    {
        if (m_skillPlayDataDict.GetValueOrDefault(id) is not [_, ..] chain)
        {
            Log.Error("cant't find skill id :" + id);
            skillEnd?.Invoke();
            return;
        }

        // A skill that cuts another off stops it, or the two would play on at once.
        if (CurSkillPlayInfo != chain[0])
            CurSkillPlayInfo?.skillSequence.Stop();
        (m_curSkillId, m_skillEndAction) = (id, skillEnd);
        CountUse(id, phase);
        StartChain();
    }

    /// <summary>Plays the current skill again from the start of its chain.</summary>
    public void PlaySkill(bool useSkillEndAction)
    {
        // With nothing to play it is not marked as playing, since no end would ever clear the mark.
        if (TestSkill || Chain is not [_, ..])
            return;
        if (!useSkillEndAction)
            m_skillEndAction = null;
        StartChain();
    }

    /// <summary>
    /// Cuts the running skill short, with the rest of its chain: a stop comes with a death, a stun or a new phase, after which
    /// no part of the skill should play on.
    /// </summary>
    public void StopSkill()
    {
        if (!m_isPlayingSkill || chainAborted)
            return;
        chainAborted = true;

        // At once, since an actor may take its time over ending a skill.
        OperateSkill(TimelineType.OnFinish, null);
        m_characterActor.SkillEnd();
    }

    public void OperateSkill(TimelineType timelineType, Action? skillEnd)
    {
        if (TestSkill || CurSkillPlayInfo?.skillSequence is not { } sequence)
            return;
        skillPlayState = timelineType switch
        {
            TimelineType.OnTrigger or TimelineType.OnResume => SkillPlayState.IsPlaying,
            TimelineType.OnPause => SkillPlayState.Pause,
            _ => SkillPlayState.Stop,
        };
        Command(sequence, timelineType, skillEnd, undoLastPlay: false);
    }

    public void PlaySingleSkill(TimelineType timelineType, Action? skillEnd)
    {
        if (CurSkillPlayInfo?.skillSequence is { } sequence)
            Command(sequence, timelineType, skillEnd, undoLastPlay: true);
    }

    /// <summary>Makes a sequence from its template, with this actor as the owner of its timelines.</summary>
    public SkillPlayInfo? LoadSkillData(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("skill data name is not valid");
            return null;
        }

        if (GlobalFunctions.CreateGameObject(path)?.Get<FSequence>() is not { Containers: [var container, ..] } sequence)
            return null;
        sequence.Entity.Name = $"{Entity.Name}_{path[(path.LastIndexOf('/') + 1)..]}";
        sequence.Entity.SetParent(CoreRoot.sceneMgr.EnemySkillParent);
        foreach (var timeline in container.Timelines)
            timeline.SetOwner(Entity);
        loaded.Add(sequence);
        return new SkillPlayInfo(sequence);
    }

    public IEnumerable<string> Validate()
    {
        var ids = m_skillPlayDataList.Select(skill => skill.id).ToList();
        if (ids.Distinct().Count() < ids.Count)
            yield return "two skills have the same id";
        foreach (var path in m_skillPlayDataList.SelectMany(PathsOf).Where(path => Assets.Store.FindYaml(path) == null))
            yield return $"there is no sequence at \"{path}\"";
        foreach (var id in m_skillPhaseGroup.SelectMany(phase => phase.skillRandomGroups).Select(entry => entry.skillId).Except(ids))
            yield return $"a phase offers the skill {id}, which is not in the list";
    }

    public void Foresee()
    {
        foreach (var path in m_skillPlayDataList.SelectMany(PathsOf))
            Stage.Foresee<Entity>(path);
    }

    protected override void Created()
    {
        m_characterActor = Get<CharacterActor>()!;
        foreach (var skill in m_skillPlayDataList)
            m_skillPlayDataDict[skill.id] = [.. PathsOf(skill).Select(LoadSkillData).OfType<SkillPlayInfo>()];
        foreach (var phase in m_skillPhaseGroup)
            phase.skillRandomGroups.ForEach(static entry => entry.ResetCoolCount());
    }

    protected override void Started()
    {
        foreach (var sequence in loaded.Where(static sequence => !sequence.IsInit))
            sequence.Init();
    }

    // The sequences live apart from the actor, and would otherwise outlive it.
    protected override void Destroyed()
    {
        if (Stage.IsUnloading)
            return;
        foreach (var sequence in loaded.Where(static sequence => sequence.IsAlive()))
        {
            sequence.Stop();
            sequence.Entity.Destroy();
        }
    }

    private IEnumerable<string> PathsOf(SkillPlayDict skill) => skill.oneSkillPlay.Select(name => Folder + m_skillRootPath + name);

    private void StartChain()
    {
        (m_isPlayingSkill, chainAborted, m_curSkillIndex) = (true, false, 0);
        foreach (var link in Chain!)
            link.skillSequence.Target = m_curSkillTarget;
        UseSkill();
    }

    private void UseSkill()
    {
        CurSkillPlayInfo!.skillObject.Active = true;
        OperateSkill(TimelineType.OnTrigger, sequenceEnded);
    }

    private void OnSequenceEnded()
    {
        if (!chainAborted && m_curSkillIndex < Chain!.Count - 1)
        {
            m_curSkillIndex++;
            UseSkill();
            return;
        }

        m_isPlayingSkill = false;
        m_skillEndAction?.Invoke();
    }

    private void Command(FSequence sequence, TimelineType command, Action? skillEnd, bool undoLastPlay)
    {
        switch (command)
        {
            case TimelineType.OnTrigger:
                m_characterActor.SkillStart(skillEnd);
                if (undoLastPlay)
                    sequence.Stop();
                sequence.ResetPlay();
                sequence.Play(0);
                break;
            case TimelineType.OnPause:
                sequence.Pause();
                break;
            case TimelineType.OnResume:
                sequence.Resume();
                break;
            default:
                sequence.Stop();
                break;
        }
    }
}
