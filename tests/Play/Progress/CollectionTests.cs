namespace Tests.Play.Progress;

/// <summary>What a player gathers beside the levels: achievements, fragments and outfits.</summary>
public class CollectionTests
{
    [Fact]
    public void AnAchievementIsAnnouncedListedAndKept()
    {
        using var game = new TestGame("L1-1-1");
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        game.UntilWindow(nameof(AchievementPopup_en));

        game.Restart(scene: null);
        game.Until(() => UiProbe.Clickable().Contains("AchievementBtn"), 2000);
        Assert.Equal((1, true), (CoreRoot.achievementMgr.GetAccomplishedNum(), CoreRoot.achievementMgr.ShouldShowRedPoint()));
        game.Click("AchievementBtn");
        game.UntilWindow(nameof(AchievementWindow_en));
        game.Click("CloseBtn");
        Assert.False(CoreRoot.achievementMgr.ShouldShowRedPoint());
    }

    [Fact]
    public void AFragmentThatIsPickedUpStaysInTheBook()
    {
        using var game = new TestGame("Nook", ("Scenes/Nook.yaml", """
            inherits: Scenes/Base/Bamboo
            map: |
              ########
              #P...F.#
              ########
            legend:
              F: { inherits: Prefabs/Scene/GatherItem, GatherItem: { m_chaperId: 2, m_paragraphId: 3 } }
            """));
        new Pilot(game).Ready().PickUp(Stage.Find<GatherItem>()!.Entity);
        game.UntilWindow(nameof(GatherTipWindow));

        game.Restart();
        Assert.Equal("2|3", CoreRoot.gatherMgr.gatherInfo);
    }

    [Theory]
    [InlineData("1|2,x,4&&nonsense&9", "1|2,4")]
    [InlineData("", "")]
    public void AMalformedSavedFragmentIsSkipped(string saved, string kept)
    {
        using var game = new TestGame("Training");
        RecordManager.SaveRecord(GatherMgr.Record, GatherMgr.RecordKey, saved);
        CoreRoot.gatherMgr.LoadLocalGatherData();
        Assert.Equal(kept, CoreRoot.gatherMgr.gatherInfo);
    }
}
