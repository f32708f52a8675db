namespace Tests.Play.Campaign;

/// <summary>The normal line of a later chapter can be won by a player who dies of one blow and retries.</summary>
public abstract class MortalTests(int chapter)
{
    private const int FewestTopRanks = 4;

    [Fact]
    public void TheChapterIsClearedWithRetries()
    {
        using var game = new TestGame($"L{chapter}-1-pre");
        var pilot = new CampaignPilot(game) { MostDefeats = 20 };
        while (Stage.ActiveScene.Name.StartsWith($"L{chapter}-"))
            pilot.FinishScene();

        var earned = CoreRoot.achievementMgr;
        Assert.True(earned.dicAchievements[$"bossKilled{chapter}"].IsComplete);

        // Over the four chapters that is more than the fifteen which "A Living Legend" asks for.
        Assert.True(earned.daoShenLevels.Count >= FewestTopRanks, $"The top rank only in {string.Join(' ', earned.daoShenLevels)}.");
    }
}

public sealed class Chapter3Mortal() : MortalTests(3);

public sealed class Chapter4Mortal() : MortalTests(4);

public sealed class Chapter5Mortal() : MortalTests(5);

public sealed class Chapter6Mortal() : MortalTests(6);
