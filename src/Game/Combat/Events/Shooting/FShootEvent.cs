namespace Game.Combat.Events.Shooting;

/// <summary>Takes flying weapons from the pool and launches them in a pattern, once or at intervals.</summary>
public partial class FShootEvent : FCharacterEvent
{
    private const int ThrowingKnifeId = 2;

    public MountType mountType;

    /// <summary>The bullets travel with the shooter and aim at its shoot point.</summary>
    public bool carryOwner;

    /// <summary>Seconds between volleys; 0 for a single one.</summary>
    public float intervalTime;

    public float m_moveSpeed;
    public bool isRandomSpeed;
    public float m_offsetSpeed = 2;
    public float m_angleSpeed;
    public int m_shootNumer = 1;
    public bool isRandomShootNumber;
    public int minRandomShootValue, maxRandomShootValue;

    /// <summary>Each direction strays by up to <see cref="m_shootAngle"/>.</summary>
    public bool isRandomAngle;

    /// <summary>The spacing of a fan, or the angle of a single shot.</summary>
    public float m_shootAngle;

    /// <summary>Aims at an enemy that is nearly ahead.</summary>
    public bool needShootHelp;

    public float shootHelpAngle = 5, shootHelpDistance = 10;

    /// <summary>On levels made for throwing knives, the fan has two more shots at half the spacing.</summary>
    public bool checkSpecialFlyMode;

    public ShootDirection m_shootDirection;

    /// <summary>The ring and the half rings need this; without it they shoot nothing.</summary>
    public bool isGraduallyGenerated;

    /// <summary>The bullets follow the target.</summary>
    public bool requireTargetTransform;

    public float minOffsetAngle = 30, maxOffsetAngle = 80;
    [AssetPath] public string m_bulletPath = "";
    public EventParams eventParams = new();
    public bool addNotRotate;
    public int leiGroupCount = 3;

    private float m_tempTime;
    private bool widened;

    public enum MountType
    {
        Self,
        Custom1,
    }

    public float MoveSpeed => m_moveSpeed;
    public float AngleSpeed => m_angleSpeed;
    public string BulletPath => m_bulletPath;

    private Vec2 Facing => Owner.Up.XY.Normalized;

    private Vec3 ShootPoint => (Character?.ShootTransform ?? Owner).Position;

    public void StartShoot()
    {
        var count = isRandomShootNumber ? Rng.Range(minRandomShootValue, maxRandomShootValue + 1) : m_shootNumer;
        switch (m_shootDirection)
        {
            case ShootDirection.Forward:
                ShootMultiForward(m_shootAngle, count);
                break;
            case ShootDirection.Circle:
                ShootMultiCircle(count);
                break;
            case ShootDirection.TargetDisTwo:
                var spread = Maths.Clamp(Vec2.Distance((Target ?? Owner).Position, Owner.Position) * 10, minOffsetAngle, maxOffsetAngle);
                SingleShoot(1, spread);
                SingleShoot(1, -spread);
                break;
            case ShootDirection.TargetDisOne:
                SingleShoot(1, m_shootAngle);
                break;
            case ShootDirection.LeiShootLight:
                LeiShootLight(count);
                break;
            case ShootDirection.LeiSneak:
                LeiSneak();
                break;
            case ShootDirection.LeiLockSkill:
                LeiLockSkill();
                break;
            case ShootDirection.LeiLineSkill:
                lineRoutine = Sequence.StartRoutine(LeiLineSkill());
                break;
            case ShootDirection.LeiHeavyWaving:
                HeavyWaving();
                break;
        }
    }

    /// <summary>A fan about the facing, from the middle to the right and then to the left; or a ring, if the settings make one.</summary>
    public void ShootMultiForward(float angle, int count)
    {
        var isRing = m_shootAngle * m_shootNumer == 360;
        var first = isRing || count % 2 == 1 ? 0 : angle / 2;
        var toTheRight = isRing ? count : (count + 1) / 2;
        for (var i = 0; i < toTheRight; i++)
            SingleShoot(count, -(first + i * angle));
        for (var i = 0; i < count - toTheRight; i++)
            SingleShoot(count, first + (i + count % 2) * angle);
    }

    public void SingleShoot(int count, float angle)
    {
        var character = Character;
        try
        {
            var origin = (mountType == MountType.Custom1 ? character?.Custom1Transform?.Position : null) ?? ShootPoint;
            if (TakeBullet(m_bulletPath, origin, Facing) is not { } bullet)
                return;
            var direction = count % 2 == 1 && needShootHelp ? HelpedAim() : Facing;
            if ((carryOwner ? ShootPoint : Target?.Position) is { } goal)
                bullet.SetTargetPos(goal);
            Launch(bullet, m_moveSpeed, direction.Rotated(angle));
            if (carryOwner && character?.CollectTransform is { } carrier)
                bullet.Entity.SetParent(carrier);
            CoreRoot.sceneMgr.AddBossRound(bullet.Entity);
        }
        catch (Exception exception)
        {
            Log.Error(Owner.Name + (character == null ? m_bulletPath : $"{character.ShootTransform}{character.CollectTransform}"));
            Log.Exception(exception);
        }
    }

    // The fan is widened once: every initialisation of the sequence would otherwise widen it again.
    protected override void OnInit()
    {
        if (checkSpecialFlyMode && !widened && ApplicationManager.Instance.defaultWeaponId == ThrowingKnifeId)
            (m_shootNumer, m_shootAngle, widened) = (m_shootNumer + 2, m_shootAngle / 2, true);
        EventMgr.AddListener(BossEvents.Clear, OnBossClear);
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        m_tempTime = 0;
        StartShoot();
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (intervalTime != 0 && (m_tempTime += Clock.Delta) >= intervalTime)
            OnTrigger(timeSinceTrigger);
    }

    protected override void OnStop()
    {
        ClearLightIEnumerator();
        ClearShootMultiCircle();
    }

    // A struck boss builds no more of his ring or fans; a lock-on already under way still flies.
    private void OnBossClear() => OnStop();

    private Vec2 HelpedAim() =>
        CoreRoot.enemyMgr.FindEnemy(Owner.Position, Facing, shootHelpAngle, shootHelpDistance, false) is { } enemy
            ? (enemy.Position - Owner.Position).XY.Normalized
            : Facing;

    private RemoteWeaponBase? TakeBullet(string path, Vec3 position, Vec2 facing)
    {
        var made = GameObjectPool.Instance.CreateObject(path, position, Quat.Facing(facing));
        if (addNotRotate)
            made?.GetOrAdd<NotRotate>();
        return made?.Get<RemoteWeaponBase>();
    }

    private float DrawSpeed() => isRandomSpeed ? m_moveSpeed + Rng.Range(-m_offsetSpeed, m_offsetSpeed) : m_moveSpeed;

    private void Launch(RemoteWeaponBase bullet, float speed, Vec2 direction)
    {
        if (isRandomAngle)
            direction = direction.Rotated(Rng.Range(-m_shootAngle, m_shootAngle));
        if (requireTargetTransform && Target is { } target)
            bullet.Get<ItemMove>()?.trackTransform = target;
        bullet.Init(Owner, speed, m_angleSpeed, direction, eventParams);
    }
}
