using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>Every boss fight, played from the gate to the exit with nothing but a pad.</summary>
public sealed class BossFightTests
{
    [Theory]
    [InlineData("L1-5-1", "bossPhase2 bossDie")]
    [InlineData("L2-5-1", "bossDie")]
    [InlineData("L3-5-1", "bossTimeAllDead bossDie")]
    [InlineData("L4-5-1", "bossPhase2 bossDie")]
    [InlineData("L5-5-1", "AllEnemyDied bossDie")]
    [InlineData("L6-5-1", "bossPhase2 bossPhase3 skyLei bossDie")]
    [InlineData("L5-5-2", "bossPhase2 bossPhase3 bossDie", "Those were the men|Next.|Next.|There is no one left")]
    public void A_fight_is_won_through_all_its_phases(string scene, string events, string lines = "")
    {
        var expected = events.Split(' ');
        for (var seed = 1; seed <= 2; seed++)
        {
            using var game = new TestGame(new PlayOptions { Scene = scene, Seed = seed });
            var heard = new List<string>();
            foreach (var name in expected)
                EventMgr.AddListener(name, (string raised) => heard.Add(raised), removeOnLoadScene: false);
            var said = new List<string>();
            EventMgr.AddListener<DialogContent?>(GlobalDef.showDialog, (_, line) => said.Add(line?.text_en ?? ""), removeOnLoadScene: false);

            new BossPilot(game).Win(mostDeaths: 25);

            Assert.Equal(expected, heard.TakeLast(expected.Length));
            var (wanted, spoken) = (lines.Split('|', StringSplitOptions.RemoveEmptyEntries), said.Where(line => line != "").ToList());
            Assert.True(spoken.TakeLast(wanted.Length).Zip(wanted).All(pair => pair.First.StartsWith(pair.Second)) && spoken.Count >= wanted.Length,
                string.Join(" / ", spoken));
        }
    }

    [Fact]
    public void A_fight_reads_no_template_while_it_is_played_nor_as_it_ends()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L6-5-1", Seed = 1 });
        game.Step();
        var unread = new[] { "Prefabs", "Efx", "Skill", "Ui" }.SelectMany(Assets.Store.Within)
            .Where(file => file.IsYaml && !Assets.IsRead<Entity>(file.Path)).Select(file => file.Path).ToList();

        new BossPilot(game).Win(mostDeaths: 25);
        game.UntilWindow(nameof(ScoreWindow));

        Assert.Equal([], unread.Where(Assets.IsRead<Entity>).ToArray());
    }

    /// <summary>
    /// Come to as a player comes, through the fade from the map before, whose frames are too few to read all that the fight
    /// names: the portraits of its dialogs, the pictures and templates of its attacks, the emblem of the achievement it earns.
    /// </summary>
    [Fact]
    public void A_fight_come_to_from_the_map_before_reads_nothing_while_it_is_played_nor_as_it_ends()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L6-4-3", Seed = 1 });
        game.Step();
        CoreRoot.gameMgr.InvokeEnterSceneAsync("L6-5-1");
        game.UntilScene("L6-5-1");
        var before = Assets.ReadPaths.Count;

        new BossPilot(game).Win(mostDeaths: 25);
        game.UntilWindow(nameof(ScoreWindow));

        Assert.Equal([], Assets.ReadPaths.Skip(before).ToArray());
    }

    [Fact]
    public void The_frame_that_lets_an_arena_in_from_the_map_before_reads_neither_the_bosss_mind_nor_his_sequences()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L6-4-3", Seed = 1 });
        game.Step();
        CoreRoot.gameMgr.InvokeEnterSceneAsync("L6-5-1");
        var before = 0;
        for (var frame = 0; Stage.ActiveScene.Name != "L6-5-1"; frame++)
        {
            Assert.True(frame < 600, "The arena never came.");
            before = Assets.ReadPaths.Count;
            game.Step();
        }

        Assert.Equal([], Assets.ReadPaths.Skip(before).Where(path => path.StartsWith("Behavior/") || path.StartsWith("Skill/")).ToArray());
    }

    /// <summary>
    /// The turrets, their knives, his swords and the sparks that blocked swords and swords in the wall leave were each made in
    /// the frame that first handed one out, in the middle of the fight.
    /// </summary>
    [Theory]
    [InlineData("Efx/VFX_monster_hit_block", 9)]
    [InlineData("Prefabs/Item/TrackPlatform", 2)]
    [InlineData("Prefabs/Item/TrackKnife", 2)]
    [InlineData("Prefabs/Bosses/Shots/LightSword", 12)]
    [InlineData("Prefabs/Bosses/Shots/HeavySword", 3)]
    [InlineData("Efx/VFX_Bosslei_lock", 1)]
    [InlineData("Efx/VFX_FlyHit", 4)]
    public void The_thunder_arena_comes_in_with_what_its_fight_hands_out_already_made(string template, int count)
    {
        using var game = new TestGame(new PlayOptions { Scene = "L6-5-1", Seed = 1 });
        game.Step();

        var handed = new List<Entity?>(count);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
            handed.Add(GameObjectPool.Instance.CreateObject(template, Vec3.Zero, Quat.Identity));
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(handed, entity => Assert.True(entity is { ActiveInHierarchy: true }));
        Assert.Equal(count, handed.Distinct().Count());
        Assert.True(spent < 2048 * count, $"Handing out {count} of {template} allocated {spent} bytes.");
        game.Step(10);
    }
}
