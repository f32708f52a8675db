namespace Game.Bosses;

/// <summary>The score of a boss fight: three verses of rising urgency, and a coda.</summary>
public static class BossMusic
{
    public static void PlayVerse(int verse) => SoundController.Instance.PlayBGMEvent(verse switch
    {
        <= 1 => "Play_BGM_Boss_Verse_01",
        2 => "Play_BGM_Boss_Verse_02",
        _ => "Play_BGM_Boss_Verse_03",
    });

    public static void PlayCoda() => SoundController.Instance.PlayBGMEvent("Play_BGM_Boss_Coda");
}
