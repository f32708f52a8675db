namespace Game.Flow;

// The only driver of the actors' per-frame logic. The further an actor is from the screen, the less often it runs.
public partial class SceneMgr
{
    /// <summary>
    /// How far the screen is widened for <see cref="CharacterOutLODScreen"/>: not, by a tenth, by half, by a whole screen.
    /// </summary>
    public enum LODType
    {
        None,
        Zero,
        Offset,
        Half,
        Full,
    }

    private const int OnScreenBand = -1;
    private const int NearBand = 0;
    private const int FarBand = 1;
    private const int VeryFarBand = 2;
    private const int MaxInterval = 100;

    /// <summary>The first loop of a scene runs before the camera has settled, so it tells nobody that they are off screen.</summary>
    private const int FirstNotifyingLoop = 2;

    public readonly ActorRoster characterSet = [];
    public readonly ActorRoster itemSet = [];
    public readonly ActorRoster remoteWeaponSet = [];

    // Loops between updates in the near, far and very far band.
    private readonly int[] m_characterFrames = [1, 4, 16];
    private readonly int[] m_itemFrames = [2, 8, 16];

    private int m_actorTempFrame;
    private int screenInViewCount;

    /// <summary>On a low-end device, the loops between updates of on-screen enemies when there is a crowd; 0 without one.</summary>
    public int lowMachineFrameInScreen { get; set; }

    public void RegisterActor(BaseActorType type, BaseActor actor) => RosterOf(type)?.Add(actor);

    public void UnRegisterActor(BaseActorType type, BaseActor actor) => RosterOf(type)?.Remove(actor);

    /// <summary>The actor's distance band: -1 on screen, 0 near, 1 far, 2 very far.</summary>
    public int OutLODScreen(BaseActor actor, Vec2 bounds) => Band(ScreensAway(actor, bounds, Sight.Now(MainCamera)));

    private static int Band(float distance)
    {
        if (distance > 2)
            return VeryFarBand;
        if (distance > (CoreRoot.gameMgr.IsHighMachine ? 1 : 0.5f))
            return FarBand;
        return distance > 0.1f ? NearBand : OnScreenBand;
    }

    public bool CharacterOutLODScreen(BaseActor actor, LODType type) => type != LODType.None
        && ScreensAway(actor, Vec2.One, Sight.Now(MainCamera)) > type switch
        {
            LODType.Zero => 0,
            LODType.Offset => 0.1f,
            LODType.Half => 0.5f,
            _ => 1,
        };

    /// <summary>One pass over a category.</summary>
    public void UpdateActor(ActorRoster actors, int[] frames, bool isCharacter)
    {
        var (isHighMachine, sight) = (CoreRoot.gameMgr.IsHighMachine, Sight.Now(MainCamera));
        actors.BeginWalk();
        while (actors.Next() is { } actor)
        {
            var band = Band(ScreensAway(actor, actor.bound, sight));
            NotifyVisibility(actor, band == OnScreenBand);
            if (!actor.EnableLOD || (isHighMachine ? ThinHighEnd(actor, band, frames, isCharacter) : ThinLowEnd(actor, band, frames)))
                ItemOnUpdate(actor);
        }
    }

    public void ItemOnUpdate(BaseActor actor)
    {
        // Drawn anew each time, so that thinned enemies spread over the frames.
        actor.randomFrame = Rng.Range(-2, 3);
        actor.OnUpdate();
    }

    public void SetLowMachineUpdateFrame()
    {
        if (CoreRoot.gameMgr.IsHighMachine)
            return;

        lowMachineFrameInScreen = screenInViewCount switch
        {
            >= 25 => 6,
            >= 18 => 4,
            >= 10 => 2,
            _ => 0,
        };
    }

    private void UpdateActors()
    {
        m_actorTempFrame++;
        screenInViewCount = 0;
        UpdateActor(characterSet, m_characterFrames, isCharacter: true);
        SetLowMachineUpdateFrame();
        UpdateActor(itemSet, m_itemFrames, isCharacter: false);

        remoteWeaponSet.BeginWalk();
        while (remoteWeaponSet.Next() is { } weapon)
            weapon.OnUpdate();
    }

    private ActorRoster? RosterOf(BaseActorType type) => type switch
    {
        BaseActorType.Character => characterSet,
        BaseActorType.Item => itemSet,
        BaseActorType.RemoteWeapon => remoteWeaponSet,
        _ => null,
    };

    /// <summary>How many screen widths or heights lie between the screen's edge and the actor's nearest edge; negative inside.</summary>
    private static float ScreensAway(BaseActor actor, Vec2 bounds, Sight? seen)
    {
        if (seen is not { } sight)
            return 0;

        var position = actor.Entity.Position.XY;
        var (point, corner) = (sight.ToScreen(position), sight.ToScreen(position + bounds));
        return MathF.Max(Beyond(point.X, corner.X, sight.Screen.X), Beyond(point.Y, corner.Y, sight.Screen.Y));

        static float Beyond(float at, float corner, float size) => (MathF.Abs(at - size / 2) - MathF.Abs(corner - at) / 2) / size - 0.5f;
    }

    private void NotifyVisibility(BaseActor actor, bool onScreen)
    {
        if (m_actorTempFrame < FirstNotifyingLoop || actor.InScreen == onScreen)
            return;

        actor.InScreen = onScreen;
        if (onScreen)
            actor.InScreenActive();
        else
            actor.OutScreenActive();
    }

    /// <summary>Spares a far actor what work it can; true when the actor is to be updated in this loop.</summary>
    private bool ThinHighEnd(BaseActor actor, int band, int[] frames, bool isCharacter)
    {
        if (!ApplicationManager.Instance.IdleCheckGround && (actor is ItemActor || (isCharacter && IsUndisturbed(actor))))
            actor.IdleCheckGround = band < FarBand;

        var interval = frames[Math.Max(band, NearBand)];
        return IsDue(actor is Enemy && interval > 1 ? ClampInterval(interval + actor.randomFrame) : interval);
    }

    /// <inheritdoc cref="ThinHighEnd"/>
    private bool ThinLowEnd(BaseActor actor, int band, int[] frames)
    {
        var isFar = band >= FarBand;
        if (actor is not Enemy enemy)
            return !isFar && IsDue(frames[0]);

        if (enemy.CharacterCurrentState == CharacterState.Idle)
        {
            // In a crowd, enemies walk straight at their target instead of planning.
            var isCrowded = lowMachineFrameInScreen != 0;
            if (!isFar)
                enemy.EnableDirectFinding = isCrowded;
            enemy.AIPath?.IsEnabled = !isFar && !isCrowded;
            enemy.RvoController?.IsEnabled = !isFar && !isCrowded;
        }

        if (isFar)
            return false;
        if (band == OnScreenBand && enemy.Entity.ActiveInHierarchy)
            screenInViewCount++;

        var interval = band == NearBand ? ClampInterval(frames[0] + enemy.randomFrame) * 3
            : lowMachineFrameInScreen >= 2 ? ClampInterval(lowMachineFrameInScreen + Math.Max(enemy.randomFrame, -1))
            : 1;
        if (!IsDue(interval))
            return false;

        enemy.SkeletonViewCtrl?.UpdateFrame(interval);
        enemy.AIPath?.FrameInterval = interval;
        return band == OnScreenBand;
    }

    private static bool IsUndisturbed(BaseActor actor) =>
        actor is Enemy { CharacterCurrentState: CharacterState.Idle, HoldsBuffs: false };

    private static int ClampInterval(int interval) => Math.Clamp(interval, 1, MaxInterval);

    private bool IsDue(int interval) => m_actorTempFrame % interval == 0;

    /// <summary>What the main camera shows, taken once for a pass over a crowd rather than for each of its actors.</summary>
    private readonly record struct Sight(Rect View, Vec2 Pixels, Vec2 Screen)
    {
        public static Sight? Now(Camera? camera) => camera == null ? null : new(camera.View, camera.PixelSize, Engine.Scenes.Screen.Size);

        /// <summary>Where a point of the world is on the screen, as the camera puts it.</summary>
        public Vec2 ToScreen(Vec2 world) => new((world.X - View.X) / View.Width * Pixels.X, (world.Y - View.Y) / View.Height * Pixels.Y);
    }
}
