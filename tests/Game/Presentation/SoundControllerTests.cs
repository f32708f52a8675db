/*
 * Checks the sound data and the two ways of playing it. The first test compares names against the
 * banks, the second runs a level and listens to what its controller posts to the sound system, and
 * the third plays plain clips through AudioPlayManager, stepping frames to see fades and endings.
 */
namespace Tests.Presentation;

public sealed class SoundControllerTests
{
    [Fact]
    public void EveryNamedSoundAndEveryScenesMusicIsInABank()
    {
        using var runtime = new TestRuntime();
        var known = Assets.LoadAll<SoundBank>("Audio/Banks").SelectMany(bank => bank.Events.Keys);
        Type[] lists = [typeof(SceneSoundEvent), typeof(UISoundEvent), typeof(AmbienceSoundEvent), typeof(BGMSoundEvent)];
        var music = Assets.Require<AudioData>("Data/AudioLevelData").audioLevelList
            .SelectMany(row => new[] { row.audio, row.secondLoadAudio });
        // Whatever remains after the banks' names and the three placeholder names are taken out is
        // a sound that no bank holds.
        Assert.Empty(lists.SelectMany(Enum.GetNames).Concat(music).Except(["", "max", "None", .. known]));
    }

    [Fact]
    public void ALevelFindsItsBanksReadAndStartsItsMusicOnceAndItsAmbience()
    {
        // Read while the first scene was made, not in the frames after it came in.
        using var game = new TestGame("L1-1-1");
        Assert.All(new[] { "BGM", "Sound" }, bank => Assert.True(Assets.IsRead<SoundBank>("Audio/Banks/" + bank), bank));

        var sounds = Runtime.Get<SoundSystem>();
        game.Until(() => sounds.IsPlaying("Play_BGM_L1_1_Intro"));
        game.Until(() => sounds.IsPlaying("Play_Ambience_Pad_Air_Sun_Relaxed"));

        var posted = new List<string>();
        // Listening starts once the music and ambience play, so the list holds only what the calls
        // below cause.
        sounds.Posted += (name, _) => posted.Add(name);
        // Asks for the music that is already on, which must post nothing.
        SoundController.Instance.PlayBGMEvent(CoreRoot.gameMgr.sceneLastBGMName);
        // Set to the present moment, this silences the click that follows but not the close sound.
        SoundController.Instance.disableUIClickEventTime = Clock.UnscaledTime;
        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Click);
        SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_Close);
        Assert.Equal(["Play_UI_Close"], posted);
    }

    [Fact]
    public void PlainClipsFadeEverywhereOverlapThreeAtMostAndLeaveTheGamesLevelsAlone()
    {
        using var game = new TestGame("Training");
        game.UntilScene("Training");
        // Init and SaveVolume must both leave this 80 in place; a lost record would read as the
        // default, 0.
        RecordManager.SaveRecord("GameSettingData", "MusicVolume", 80);
        AudioPlayManager.Init();
        AudioPlayManager.SaveVolume();
        Assert.Equal(80, RecordManager.GetIntRecord("GameSettingData", "MusicVolume", 0));

        var owner = new Entity("Singer");
        var slot = AudioPlayManager.PlayMusic3D(owner, AudioName.MainBG, fadeTime: 2);
        game.Step(17);
        Assert.Equal(0.5f, slot.Volume, 0.05f);
        AudioPlayManager.StopMusic3D(owner, 0, fadeTime: 0.5f);
        game.Step(32);
        Assert.Equal(AudioPlayState.Stop, slot.PlayState);

        var ended = 0;
        AudioPlayManager.OnSFXStopCallBack = (_, _) => ended++;
        // Four clips are asked for within one frame, but only three may reach the stop callback.
        for (var i = 0; i < 4; i++)
            AudioPlayManager.PlaySFX2D(AudioName.RushClip);
        game.Step(60);
        Assert.Equal(3, ended);
    }
}
