namespace Tests.Play;

/// <summary>
/// Plays the game as a person would: it sees the whole level, but acts only by pressing inputs. Each task steps the game until it
/// is done, and fails the test when it runs out of frames.
/// </summary>
public partial class Pilot(TestGame game, Device device = Device.Pad)
{
    /// <summary>A minute of play.</summary>
    public const int Patience = 3600;

    private readonly Controls controls = Controls.For(device, game);
    private readonly Route route = new();

    public TestGame Game => game;

    /// <summary>The player of the current scene; it stays readable after its death.</summary>
    public PlayerController Player
    {
        get
        {
            if (!field.IsAlive())
                field = CoreRoot.sceneMgr.GetPlayerController() ?? throw new InvalidOperationException("The scene has no player.");
            return field;
        }
    }

    public Vec2 Position => Player.Entity.Position;

    public bool IsDead => CoreRoot.gameMgr.IsGameOver;

    /// <summary>Waits out the fade and whatever else holds the player at the start of a map.</summary>
    public Pilot Ready()
    {
        game.Until(
            () => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true } player && player.ResponseInput()
                && CoreRoot.gameMgr is { ScenePlay: false, IsGameOver: false, ComputerCharacterDamage: true },
            Patience, "the player can act");

        // For its first moments the battle interface swallows touches.
        game.Step(10);
        return this;
    }

    public void Press(Command command) => controls.Set(command, down: true);

    public void Release(Command command) => controls.Set(command, down: false);

    public void Tap(Command command) => Hold(command, 1);

    public void Hold(Command command, int frames)
    {
        Press(command);
        game.Step(frames);
        Release(command);
        game.Step();
    }

    /// <summary>Steers for some frames and keeps steering afterwards.</summary>
    public void Steer(Vec2 direction, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            controls.Steer(Temper(direction));
            game.Step();
        }
    }

    public void Stop() => Steer(Vec2.Zero, 2);

    public void Walk(Vec2 direction, int frames)
    {
        Steer(direction, frames);
        Stop();
    }

    public void WalkTo(Vec2 goal, float within = 0.25f)
    {
        Repeat(() => StepTowards(goal), () => Vec2.Distance(Position, goal) <= within, $"walk to {goal}");
        Stop();
    }

    public void PickUp(Entity item)
    {
        WalkTo(item.Position, within: 0.8f);
        game.Until(Player.CanPickWeapon, 120, "the hands are free");
        game.Step();
        Tap(Command.PickUp);
        game.Until(() => !item.Active, 10, $"{item.Name} is picked up");
    }

    public void Mount(Entity horse)
    {
        WalkTo(horse.Position, within: 1.2f);
        game.Until(Player.CanUpHorse, 120, "the player can mount");
        game.Step();
        Tap(Command.Ride);
        game.Until(() => Player.isRidingHorse, 60, "the player is mounted");
    }

    /// <summary>Walks into the exit, and returns when the map has begun to end.</summary>
    public void ReachExit()
    {
        var (player, exit) = (Player, CoreRoot.sceneMgr.GetTargetPortal()!.Entity.Position);
        Repeat(() => StepTowards(exit), () => !player.IsAlive() || player.HasReachedEnd, "reach the exit");
        Stop();
    }

    /// <summary>Kills every enemy and leaves by the exit, trying the map again after each death.</summary>
    public void FinishMap(int attempts = 5)
    {
        while (!Ready().Fight())
        {
            Assert.True(--attempts > 0, $"The pilot keeps dying in {Stage.ActiveScene.Name}, last at {Position}.");
            Retry();
        }

        ReachExit();
    }

    /// <summary>After a death: presses attack until the map starts again.</summary>
    public void Retry()
    {
        var fallen = Player;
        Stop();
        Repeat(TryAgain, () => !fallen.IsAlive(), "retry", mayDie: true);
        Ready();

        void TryAgain()
        {
            game.Step(10);
            if (device != Device.Touch)
            {
                Tap(Command.Attack);
                return;
            }

            var middle = new Vec2(Screen.Width, Screen.Height) / 2;
            game.Devices.FeedTouch(0, middle, down: true);
            game.Devices.FeedTouch(0, middle, down: false);
        }
    }

    /// <summary>One frame along the shortest way to a goal.</summary>
    public virtual void StepTowards(Vec2 goal)
    {
        Runtime.Get<NavigationSystem>().Plan(Position, goal, route);
        var next = route.Waypoints.Skip(1).Where(point => Vec2.Distance(point, Position) > 0.15f).DefaultIfEmpty(goal).First();
        Steer(next - Position);
    }

    /// <summary>Where the stick goes when the pilot wants to walk this way.</summary>
    protected virtual Vec2 Temper(Vec2 wanted) => wanted;

    protected void Repeat(Action step, Func<bool> done, string task, bool mayDie = false)
    {
        for (var deadline = Clock.Frame + Patience; !done(); step())
        {
            Assert.True(mayDie || !IsDead, $"The pilot died at {Position} while trying to {task}.");
            Assert.True(Clock.Frame < deadline, $"The pilot could not {task}; it is at {Position}.");
        }
    }
}
