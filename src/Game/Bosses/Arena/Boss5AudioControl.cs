/*
 * Pairs the two story events through one flag: story-in arms it and plays the start sound, and
 * story-out plays the end sound and first verse only if it is armed.
 */
namespace Game.Bosses.Arena;

/// <summary>The cutscene sound and opening music of a boss scene that has no boss actor.</summary>
public class Boss5AudioControl : Component
{
    private bool firstInAudio;

    public void OnAudioNotFirstDirectIn()
    {
        // When this is not the first entry the flag stays unset, so the matching story-out is
        // silent too.
        if (!CoreRoot.gameMgr.firstInScene)
            return;
        firstInAudio = true;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_BattleStory_Start, Entity);
    }

    public void OnAudioNotFirstDirectOut()
    {
        if (!firstInAudio)
            return;
        // Disarmed here so that a repeated story-out does not restart the verse.
        firstInAudio = false;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_BattleStory_End, Entity);
        BossMusic.PlayVerse(1);
    }

    protected override void Created()
    {
        EventMgr.AddListener(BossEvents.StoryIn, OnAudioNotFirstDirectIn);
        EventMgr.AddListener(BossEvents.StoryOut, OnAudioNotFirstDirectOut);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);
}
