namespace Game.Input.Actions;

/// <summary>Brings the input mapping to life, and owns the pad's motors.</summary>
public sealed class GamepadVibration : MonoSingleton<GamepadVibration>
{
    [AssetPath] private const string InputManager = "Prefabs/InputManager";

    /// <summary>The game time at which the motors stop; 0 while they are still.</summary>
    public float vibrationEndTime;

    private InputPlayer? player;
    private bool _init;

    public void OnInit()
    {
        if (_init)
            return;

        _init = true;
        GlobalFunctions.CreateGameObject(InputManager)?.KeepAcrossScenes();
    }

    /// <summary>Has the mapping read while the first scene is made in the background; later scenes find it read.</summary>
    public static void Foresee() => Stage.Foresee<Entity>(InputManager);

    /// <summary>A short rumble, stronger with the share given, unless the player turned rumble off.</summary>
    public void StartVibration(VibrationType type, float percent)
    {
        if (!CoreRoot.gameMgr.GamepadVibration || player == null)
            return;

        // Low and high motor at full strength, and how long it lasts.
        var (low, high, seconds) = type switch
        {
            VibrationType.Bomb => (1f, 0.7f, 0.4f),
            VibrationType.Pindao => (0.5f, 1f, 0.2f),
            _ => (0.3f, 0.6f, 0.12f),
        };
        var strength = 0.3f + 0.7f * Maths.Clamp01(percent);
        player.SetMotorLevel(0, low * strength);
        player.SetMotorLevel(1, high * strength);
        vibrationEndTime = Math.Max(vibrationEndTime, Clock.Time + seconds);
    }

    protected override void Started()
    {
        player = Runtime.Get<InputMapper>().Player;
        EventMgr.AddListener(GlobalDef.loadSceneStartEvent, StopVibration, removeOnLoadScene: false);
    }

    protected override void Tick()
    {
        if (vibrationEndTime != 0 && Clock.Time >= vibrationEndTime)
            StopVibration();
    }

    private void StopVibration()
    {
        vibrationEndTime = 0;
        player?.StopMotors();
    }
}
