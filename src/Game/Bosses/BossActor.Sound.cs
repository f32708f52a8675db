namespace Game.Bosses;

// Voices, and the music around cutscenes.
public partial class BossActor
{
    public virtual void OnAudioNotFirstDirectIn()
    {
        if (life < 1)
            BossMusic.PlayCoda();
        else
            PlaySound(SceneSoundEvent.Play_BattleStory_Start);
    }

    public virtual void OnAudioNotFirstDirectOut()
    {
        if (life >= 1)
            EndStory(everyVerse: true);
    }

    protected void PlaySound(SceneSoundEvent sound) => SoundController.Instance.PlaySoundEvent(sound, Entity);

    protected void BeginStoryIfStanding()
    {
        if (IsStanding)
            PlaySound(SceneSoundEvent.Play_BattleStory_Start);
    }

    /// <summary>Resumes the music by lives lost. Bosses that start their later verses themselves only want the first.</summary>
    protected void EndStory(bool everyVerse)
    {
        if (CharacterCurrentState == CharacterState.Dead || life < 1)
            return;
        PlaySound(SceneSoundEvent.Play_BattleStory_End);
        if (everyVerse || life == OriginLife)
            BossMusic.PlayVerse(OriginLife - life + 1);
    }
}
