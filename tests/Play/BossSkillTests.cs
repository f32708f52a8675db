/*
 * Takes a boss's attackTrigger in the boss's own map and plays skills on it by number, so that an
 * attack can be judged without waiting for the boss to choose it. The target is set before a skill
 * is played at the player. The first tests judge a skill by when it ends the game or changes the
 * player's mount. The later ones judge the order of a chain, its callback and the choice of skills
 * by phase.
 */
namespace Tests.Play;

/// <summary>Each boss attack, played at a player who stands and takes it.</summary>
public sealed class BossSkillTests
{
    /// <summary>A little over half a second: time enough to see a warning and press a button.</summary>
    private const int ReactionFrames = 32;

    [Theory]
    [InlineData("L1-5-1", "Summoner", 3.5f, "1 2 3 5 6")]
    [InlineData("L2-5-1", "Fire", 4, "1 2 3")]
    [InlineData("L3-5-1", "Sister", 3.5f, "2")]
    [InlineData("L3-5-1", "Sister", 2.8f, "1")]
    [InlineData("L3-5-1", "Brother", 4, "Charge Drop")]
    [InlineData("L4-5-1", "WolfDriver", 1.6f, "1 2 3 4 5 6")]
    [InlineData("L6-5-1", "Thunder", 3.5f, "1 2 4 5 6 7 8")]
    [InlineData("L6-5-1", "Thunder", 1.4f, "3")]
    public void An_attack_is_announced_in_time_and_then_lands(string scene, string name, float distance, string skills)
    {
        foreach (var skill in skills.Split(' '))
        {
            // A landed skill can end the game, so each one gets a game of its own.
            using var game = new TestGame(scene);
            var player = new BossPilot(game).Ready().Player;
            var boss = Stage.FindAll<BossActor>().Single(each => each.Entity.Name == name);
            Stage.Find<BossTrigger>()!.IsEnabled = false;
            player.Entity.Position = boss.Entity.Position + Vec2.Down * distance;
            game.Step(40);
            // The count starts here, 40 frames after the player is put in place. A change of mount
            // in either direction counts as a hit, because a blow can land without ending the
            // game.
            var (start, mounted) = (Clock.Frame, player.isRidingHorse);

            boss.attackTrigger.SetSkillTarget(player.Entity);
            // A named skill such as "Charge" fails to parse and leaves id at 0, so its name is set
            // as the next state and skill 0 is played; "2" goes straight to PlaySkill.
            if (!int.TryParse(skill, out var id))
                boss.attackTrigger.SetNextPlayState(skill);
            boss.attackTrigger.PlaySkill(id, 0, null);
            game.Until(() => CoreRoot.gameMgr.IsGameOver || player.isRidingHorse != mounted, 400, $"{name}'s skill {skill} lands");

            Assert.True(Clock.Frame - start >= ReactionFrames, $"{name}'s skill {skill} lands after {Clock.Frame - start} frames.");
        }
    }

    [Fact]
    public void The_twins_linked_skill_is_offered_only_with_a_blade_near_and_sends_it_at_the_player()
    {
        using var game = new TestGame("L3-5-1");
        var player = new BossPilot(game).Ready().Player.Entity;
        var skills = Stage.Find<BossTimeMgr>()!.knifeBoss.attackTrigger;
        var linked = skills.m_skillPhaseGroup[0].skillRandomGroups.Single(entry => entry.skillId == 3);
        Stage.Find<BossTrigger>()!.IsEnabled = false;
        player.Position = skills.Entity.Position + Vec2.Down * 5.6f;
        skills.SetSkillTarget(player);
        Assert.False(skills.SatifyConditional(linked));

        skills.PlaySkill(1, 0, null);
        game.Step(85);
        // The game must still be running here, or skill 1 would already have given the ending that
        // is awaited from skill 3.
        Assert.True(skills.SatifyConditional(linked) && !CoreRoot.gameMgr.IsGameOver);
        skills.PlaySkill(3, 0, null);
        game.Until(() => CoreRoot.gameMgr.IsGameOver, 150);
    }

    [Theory]
    [InlineData(false, "Sidestep Whirl")]
    [InlineData(true, "Sidestep")]
    public void A_chain_plays_in_order_unless_it_is_stopped_and_calls_back_once(bool stop, string expected)
    {
        using var game = new TestGame("L1-5-1");
        var (skills, played, ends) = (Stage.Find<Boss1>()!.attackTrigger, new List<string>(), 0);
        skills.SetSkillTarget(new BossPilot(game).Ready().Player.Entity);
        skills.PlaySkill(2, 0, () => ends++);
        for (var frame = 0; frame < 240; frame++, game.Step())
        {
            if (skills.CurSkillPlayInfo!.skillSequence.IsPlaying)
                played.Add(skills.CurSkillPlayInfo.skillObject.Name.Split('_')[1]);
            // Stopping on two frames running shows that a second stop does not call back again.
            if (stop && frame is 5 or 6)
                skills.StopSkill();
        }

        Assert.Equal((expected, 1), (string.Join(' ', played.Distinct()), ends));
    }

    [Fact]
    public void A_skill_sits_out_its_cool_down_and_an_empty_choice_still_calls_back()
    {
        using var game = new TestGame("L1-5-1");
        var (skills, ends) = (Stage.Find<Boss1>()!.attackTrigger, 0);
        skills.ResetSkillGroup([new() { skillId = 1, coolCount = 2 }, new() { skillId = 3, useCount = 3 }]);
        // Select is lazy: nothing is chosen until ToList runs in the first assertion, so ends may
        // be read only after it.
        var chosen = Enumerable.Range(0, 6).Select(_ =>
        {
            var id = skills.ChooseOneSkill(0);
            skills.AutoPlaySkill(0, () => ends++);
            return id;
        });
        // Skill 1 goes first and then sits out two choices, which fall to skill 3. After 1 and 3
        // again, skill 3 has had its three uses and skill 1 is still cooling, so the sixth choice
        // is -1.
        Assert.Equal([1, 3, 3, 1, 3, -1], chosen.ToList());
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_phase_out_of_range_chooses_nothing()
    {
        using var game = new TestGame("L1-5-1");
        var skills = Stage.Find<Boss1>()!.attackTrigger;
        skills.ResetSkillGroup([new() { skillId = 1 }]);
        Assert.Equal((-1, -1, 1), (skills.ChooseOneSkill(-1), skills.ChooseOneSkill(1), skills.ChooseOneSkill(0)));
    }
}
