/*
 * Drops LeiBombs at random points in timed waves. BossLei turns the sky and then triggers
 * StartEvent; StartPlay waits for _startTime, and BeginStorm sets the two clocks that Tick runs
 * until StopPlay. One clock opens and closes the waves, the other spaces the drops inside them.
 * The boss's death stops the storm and switches the backdrop once more.
 */
namespace Game.Bosses.Thunder;

/// <summary>The storm of the last phase: drops lightning in waves on the areas of its <see cref="EndlessPosSelect"/>.</summary>
public class SkyLei : Component
{
    public const string StartEvent = "skyLei";

    public float _startTime;
    public float _waveIntervalTime;
    public float _intervalTimePerWave;
    public int _numberPerWave;

    /// <summary>A template under "Prefabs/Item/" that carries a <see cref="LeiBomb"/>.</summary>
    [AssetPath("Prefabs/Item/")] public string _leiPrefabName = "";

    private bool _startPlay;
    private float _tempWaveIntervalTime, _tempIntervalTimePerWave;
    private EndlessPosSelect? _endlessPosSelect;
    private string bombPath = "";

    /// <summary>Shakes the view and changes the backdrop behind a flash.</summary>
    public static void TurnSky(Action? then = null)
    {
        CameraController.Instance.AutoCam.StartShakeCamera(ShakeType.BossLei);
        CameraController.Instance.EnableBloom(() =>
        {
            EventMgr.TriggerEvent(BossEvents.SwitchBackground);
            then?.Invoke();
        });
    }

    public void StartPlay()
    {
        // Drops a start that is still pending, so a repeated StartEvent begins the delay anew.
        CancelCalls();
        CallLater(BeginStorm, _startTime);
    }

    public void StopPlay()
    {
        CancelCalls();
        _startPlay = false;
    }

    public void OnBossDie()
    {
        StopPlay();
        TurnSky();
    }

    protected override void Created()
    {
        _endlessPosSelect = Get<EndlessPosSelect>();
        bombPath = "Prefabs/Item/" + _leiPrefabName;
        EventMgr.AddListener(BossEvents.Die, OnBossDie);
        EventMgr.AddListener(StartEvent, StartPlay);
        PoolWarming.Preload(bombPath, 8);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    protected override void Tick()
    {
        // Both clocks keep their values through a dialog, so a wave goes on where it stopped.
        if (!_startPlay || CoreRoot.gameMgr.ScenePlay)
            return;
        _tempWaveIntervalTime += Clock.Delta;
        if (_tempWaveIntervalTime < _waveIntervalTime)
            return;
        // A wave is open from _waveIntervalTime up to this limit. With an interval of 5, a spacing
        // of 0.5 and 4 per wave, that is from 5 to 6.5. The clock then restarts, but this same
        // tick may still drop a bomb.
        if (_tempWaveIntervalTime >= _waveIntervalTime + _intervalTimePerWave * (_numberPerWave - 1))
            _tempWaveIntervalTime = 0;
        _tempIntervalTimePerWave += Clock.Delta;
        if (_tempIntervalTimePerWave < _intervalTimePerWave)
            return;
        _tempIntervalTimePerWave = 0;
        GameObjectPool.Instance.CreateObject(bombPath, DrawPoint(), Quat.Identity)?.Get<LeiBomb>()?.PlayBomb();
    }

    /// <summary>
    /// Both clocks start full, so the first bomb falls on the first running tick, not after a whole
    /// interval.
    /// </summary>
    private void BeginStorm() =>
        (_startPlay, _tempWaveIntervalTime, _tempIntervalTimePerWave) = (true, _waveIntervalTime, _intervalTimePerWave);

    private Vec3 DrawPoint()
    {
        // Without the component or without areas, the bombs fall on the world's origin.
        if (_endlessPosSelect?.rectsList is not [_, ..] areas)
            return Vec3.Zero;
        var area = Rng.Pick(areas);
        return new Vec3(Rng.Range(area.Left, area.Right), Rng.Range(area.Bottom, area.Top));
    }
}
