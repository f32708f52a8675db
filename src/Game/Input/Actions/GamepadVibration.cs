namespace Game.Input.Actions;

/// <summary>Brings the input mapping to life, and owns the pad's motors.</summary>
public sealed class GamepadVibration : MonoSingleton<GamepadVibration>
{
    /// <summary>The game time at which the motors stop; 0 while they are still.</summary>
    public float vibrationEndTime;

    private InputPlayer? player;
    private bool _init;

    public void OnInit()
    {
        if (_init)
            return;

        _init = true;
        GlobalFunctions.CreateGameObject("Prefabs/InputManager")?.KeepAcrossScenes();
    }

    /// <summary>The game asks for rumble wherever it would suit, but does not rumble.</summary>
    public void StartVibration(VibrationType type, float percent)
    {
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
