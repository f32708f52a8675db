namespace Game.Combat.Events.Control;

/// <summary>Chooses by chance which state of the skill follows, when its span ends.</summary>
public class FSkillRatioEvent : FEvent
{
    public List<SkillRatio> nextSkillState = [];

    /// <summary>Repeat one state a number of times within the range below and then pass on, instead of drawing by weight.</summary>
    public bool isRandomSelf;
    public string selfSkillName = "", nextSkillName = "";
    public int randomRangeStart, randomRangeEnd;
    public bool StopDontFinish;

    private bool m_finishValid = true;

    protected override void OnTrigger(float timeSinceTrigger) => m_finishValid = true;

    protected override void OnStop() => m_finishValid &= !StopDontFinish;

    protected override void OnFinish()
    {
        if (!m_finishValid || Owner.Get<CharacterActor>() is not { } character)
            return;

        if (!isRandomSelf || randomRangeStart < 0 || randomRangeEnd < randomRangeStart)
        {
            Play(SkillRatio.Draw(nextSkillState));
        }
        else if (character.skillValue >= randomRangeEnd)
        {
            Play(nextSkillName);
        }
        else
        {
            Play(character.skillValue < randomRangeStart || Rng.Range(0, 2) == 0 ? selfSkillName : nextSkillName);
            character.skillValue++;
        }
    }

    private void Play(string? state)
    {
        if (string.IsNullOrEmpty(state) || Owner.Get<AttackTrigger>() is not { } skills)
            return;

        skills.SetNextPlayState(state);
        skills.PlaySkill(true);
    }
}
