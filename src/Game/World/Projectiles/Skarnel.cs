/*
 * Runs a sword whose swordType decides how it meets walls and which side it starts on. Init
 * launches it and, for SpinHeavy, starts the timer that takes its side away; OnReset clears the
 * flight's state so the object can be used again. OnShootInWall ignores the wall, springs back or
 * ends the flight, and OnEndMove collects the sword if moveEndCollect is set. StartPlayWave
 * instead sweeps the hit collider forward on a timer and then collects the sword.
 */
namespace Game.World.Projectiles;

/// <summary>The flying sword: thrown, set circling a target, held ready as a phantom, or planted to send out a shock wave.</summary>
public partial class Skarnel : Missile
{
    public SwordType swordType;

    /// <summary>Seconds after which a spinning heavy sword is on no side, and so can hurt its thrower.</summary>
    public float damageIgnoreBossTime = 3;

    public int reboundCount = 3;
    public bool moveEndCollect;
    public int SpinHeavyMaxCount = 3;
    public ParticleEmitter? focoParticle;
    public Entity? waveTrans;
    public Entity? m_trailRender;
    public Entity? m_glowEffect;

    private const float WaveDelay = 1;
    private const float WaveTime = 1.5f;
    private const float WaveStart = -20;
    private const float WaveLength = 44.8f;

    private float m_waveScaleX = 1;
    private bool m_isVirtualState;
    private int m_reboundCount;
    private Routine? sideTimer;

    public enum SwordType
    {
        Heavy,
        Light,
        SpinHeavy,
        Wave,
    }

    protected override bool EndsInBodies => swordType == SwordType.Light;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
        m_trailRender?.Active = true;
        m_itemMove?.colliderCheckLayer = ApplicationManager.Instance.IsDezarBossLevel() ? ItemMove.NoProbe : LayerDef.fixSceneCheckLayer;
        if (swordType != SwordType.SpinHeavy)
            return;

        // A timer left over from an earlier launch could otherwise clear the side of this flight
        // too early.
        sideTimer?.Stop();
        sideTimer = StartRoutine(LoseSide());
    }

    public override void OnReset()
    {
        base.OnReset();
        SetAlpha(1);
        m_trailRender?.Active = false;
        m_glowEffect?.Active = false;
        // StartPlayWave shrinks the effect's X scale to 0. The tween has to be killed before the
        // width noted in Created is put back, or it would go on shrinking it.
        waveTrans?.KillTweens();
        waveTrans?.LocalScale = new Vec3(m_waveScaleX, waveTrans.LocalScale.Y, 1);
        // Also ends a LoseSide or SweepWave still under way, which would otherwise act on the next
        // flight.
        StopRoutines();
        (m_startRotate, m_isVirtualState, m_reboundCount) = (false, false, 0);
        // The base reset has emptied attackerTag, so Heavy and Light need their side set again.
        TakeDefaultSide();
    }

    public override void OnShootInWall()
    {
        if (swordType == SwordType.Wave || m_isVirtualState)
            return;

        // With reboundCount at 3, the first three impacts of a flight push a SpinHeavy back and
        // the fourth takes the base path. The count returns to 0 in OnReset.
        if (swordType != SwordType.SpinHeavy || m_reboundCount >= reboundCount)
        {
            base.OnShootInWall();
            return;
        }

        // It springs back off the wall towards the player, so that the fight comes back to him.
        m_reboundCount++;
        PlayRepluse(CoreRoot.sceneMgr.GetPlayer() is { } player ? player.Position - Entity.Position : -Entity.Up);
    }

    public override void OnEndMove()
    {
        if (moveEndCollect)
            CollectPrefab();
        base.OnEndMove();
    }

    public override void CollectPrefab()
    {
        // OnEndMove and SweepWave also collect through this method, so the one check holds for
        // them too.
        if (!m_isVirtualState)
            base.CollectPrefab();
    }

    /// <summary>A phantom sword neither ends at walls nor can be collected.</summary>
    public void SetVirtualState(bool state) => m_isVirtualState = state;

    public void SetAlpha(float alpha) => m_spriteRenderer?.Color = Color.White.WithAlpha(alpha);

    public void PlayFocoEffect() => focoParticle?.Play();

    public void StartPlayWave()
    {
        GetCollider()?.IsEnabled = false;
        // The effect narrows to nothing during the same second that SweepWave waits, and the
        // collider stays off until that second is over.
        waveTrans?.TweenScale(waveTrans.LocalScale with { X = 0 }, WaveDelay);
        StartRoutine(SweepWave());
    }

    protected override void Created()
    {
        base.Created();
        m_trailRender?.Active = false;
        // A child named waveEffect takes precedence over the assigned field, which serves only
        // when there is no such child.
        waveTrans = Entity.Find("waveEffect") ?? waveTrans;
        m_waveScaleX = waveTrans?.LocalScale.X ?? 1;
    }

    protected override void Enabled()
    {
        base.Enabled();
        TakeDefaultSide();
        if (swordType == SwordType.SpinHeavy)
            CoreRoot.sceneMgr.RegisterSpinHeavy(this);
        CoreRoot.sceneMgr.RegisterSkarnel(this);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (swordType == SwordType.SpinHeavy)
            CoreRoot.sceneMgr.UnRegisterSpinHeavy(this);
        CoreRoot.sceneMgr.UnRegisterSkarnel(this);
    }

    private void TakeDefaultSide()
    {
        if (swordType is SwordType.Heavy or SwordType.Light)
            attackerTag = "Enemy";
    }

    private IEnumerator<Wait> LoseSide()
    {
        yield return Wait.Seconds(damageIgnoreBossTime);
        attackerTag = "";
    }

    private IEnumerator<Wait> SweepWave()
    {
        yield return Wait.Seconds(WaveDelay);
        GetCollider()?.IsEnabled = true;
        bodyTransform?.LocalPosition = new Vec3(0, WaveStart);
        for (var time = 0f; time < WaveTime;)
        {
            yield return Wait.FixedStep;
            time += Clock.FixedDelta;
            // Slides the collider from -20 to 24.8 in 1.5 seconds; at 0.75 seconds it stands at
            // -20 + 0.5 * 44.8 = 2.4. The Min keeps a last step that overshoots the time from
            // passing the end.
            bodyTransform?.LocalPosition = new Vec3(0, WaveStart + MathF.Min(time / WaveTime, 1) * WaveLength);
            CameraController.Instance.AutoCam?.StartShakeCamera(ShakeType.Custom1);
        }
        CollectPrefab();
    }
}
