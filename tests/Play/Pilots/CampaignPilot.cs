namespace Tests.Play;

/// <summary>
/// Plays any scene of the campaign with a pad: it sits through stories and scores, retries after a defeat, and in a map keeps
/// choosing the next errand until the exit takes it.
/// </summary>
public sealed partial class CampaignPilot(TestGame game) : Pilot(game)
{
    private const int MostFramesInAScene = 6 * Patience;
    private const int Invulnerable = 10000;

    private static readonly float[] Reaches = [1.7f, 1.9f, 1.4f, 1.8f, 1.55f];

    /// <summary>Where and how each attempt at the current scene was lost.</summary>
    public List<string> Defeats { get; } = [];

    public bool Rushes { get; init; } = true;

    public int MostDefeats { get; init; } = 6;

    /// <summary>Walks past every enemy.</summary>
    public bool Peaceful { get; init; }

    /// <summary>Fetches and swings each kind of weapon it has not used yet.</summary>
    public bool TriesWeapons { get; init; }

    /// <summary>Nothing can hurt the player from the next map on. Those it protects can still die.</summary>
    public static void MakeInvulnerable()
    {
        CoreRoot.gameMgr.PlayerLife = Invulnerable;
        CoreRoot.sceneMgr.GetPlayerController()?.life = Invulnerable;
    }

    /// <summary>Returns when another scene has begun.</summary>
    public void FinishScene()
    {
        var (name, deadline) = (Stage.ActiveScene.Name, Clock.Frame + MostFramesInAScene);
        Defeats.Clear();
        Reach = Reaches[0];
        var (scene, defeated) = (Stage.ActiveScene, false);
        ForgetMap();
        while (Stage.ActiveScene.Name == name)
        {
            if (scene != Stage.ActiveScene)
            {
                (scene, defeated, deadline) = (Stage.ActiveScene, false, Clock.Frame + MostFramesInAScene);
                ForgetMap();
            }

            if (IsDead && !defeated)
            {
                defeated = true;
                var killer = Player.m_lastHitInfo.goAttacker.OrNull();
                Defeats.Add($"{Position} ({Player.deadReason}, last hit by {killer?.Name})");

                // The same approach would meet the same end.
                Reach = Reaches[Defeats.Count % Reaches.Length];
                Assert.True(Defeats.Count <= MostDefeats, $"The pilot keeps losing {name}: {string.Join(", ", Defeats)}.");
            }

            if (Clock.Frame > deadline)
                Assert.Fail(DescribeStall(name));
            PlayAMoment();
        }
    }

    private string DescribeStall(string scene) =>
        $"The pilot has stalled in {scene} at {CoreRoot.sceneMgr.GetPlayerWorldPos()}, on its way to {errand?.Name ?? "nothing"} at "
        + $"{errand?.Position}. Windows: {string.Join(' ', Game.OpenWindows)}. "
        + $"Enemies: {string.Join(' ', Enemies.Select(enemy => $"{enemy.Entity.Name}{enemy.Entity.Position.XY}"))}";

    private void PlayAMoment()
    {
        var manager = CoreRoot.gameMgr;
        var player = CoreRoot.sceneMgr.GetPlayerController().OrNull();
        if (manager.IsSceneLoading || manager.CameraPlay)
            Stop();
        else if (manager.ScenePlay || IsDead || !manager.IsGameScene() || player == null || player.HasReachedEnd || manager.IsGamePause)
            Confirm();
        else if (Stage.ActiveScene.Name.Contains("-5-") && Stage.Find<BossTrigger>() != null)
            new BossPilot(Game).Win(mostDeaths: 25);
        else
            RunErrand();
    }

    // On a pad the rush button also confirms.
    private void Confirm()
    {
        Stop();
        Hold(Command.Rush, 4);
    }
}
