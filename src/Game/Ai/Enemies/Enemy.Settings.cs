namespace Game.Ai.Enemies;

// What templates and scenes set. Distances are in world units, times in seconds.
public partial class Enemy
{
    /// <summary>Does not count among the scene's enemies.</summary>
    public bool isHidingEnemy;

    public bool isWolf;

    /// <summary>Leaves its child "bolt" behind when it dies.</summary>
    public bool isBolt;

    /// <summary>Wakes by a trigger id or its door area, never by coming on screen.</summary>
    public bool isTriggerActive;

    /// <summary>Counts as on screen from the start.</summary>
    public bool startActive;

    /// <summary>The door area it belongs to; 0 is none.</summary>
    public int m_doorId;

    /// <summary>Answers calls for help.</summary>
    public bool canCalled;

    /// <summary>The companion leaves it alone.</summary>
    public bool dezarIgnore;

    /// <summary>Never leaves its post.</summary>
    public bool fixPosition = true;

    /// <summary>Attacks only when its whole body has a free run at the target.</summary>
    public bool requireRushSpace;

    public bool attackIgnoreWall;

    /// <summary>Attacks a target this near.</summary>
    public float triggerDistance = 1;

    public bool setDefaultPathEndReach = true;

    /// <summary>A blow on its shield pushes it back.</summary>
    public bool reboundShield = true;

    /// <summary>Staggers on for <see cref="delayDeadTime"/> after the fatal blow.</summary>
    public bool delayDeadBeforeAtkAgain;

    /// <summary>Carries a bomb.</summary>
    public bool selfDestruct;

    public float m_bombRadius = 3;

    /// <summary>After a blade clash its swing may hit the same target again.</summary>
    public bool pinDaoClearAttackIgnoreList;

    /// <summary>The horse under it heads where it moves, not where the rider looks.</summary>
    public bool divHorseRotation
    {
        get;
        set
        {
            field = value;
            RidingChanged();
        }
    }

    public bool isNetArmy;
    public bool playSkillDisablePathFinding = true;
    public bool isInvisibleEnemy;
    public Entity? invisibleWalkEffect;

    /// <summary>Gives up a search after standing still this long.</summary>
    public float seekTimeOut = 5;

    public float callRadius = 2;
    public float patrolSpeed = 4;
    public float seekSpeed = 5;
    public float checkAroundRotateSpeed = 2;
    public float cdRotateSpeed = 2;
    public float reboundDistance = 1;
    public float m_reboundSpeed = 40;
    public float delayDeadTime = 2;

    /// <summary>Length of its aim lines.</summary>
    public float preLineLen = 20;

    public bool isHardEnemy;

    /// <summary>Radius of the circle it walks round its target between attacks.</summary>
    public float CDSafeDistance = 3;

    public float skillCDTime = 2;
    public float changeDirMinTime = 2;
    public float changeDirMaxTime = 5;
    public float spinSpeed = 5;
    public float verticalSpeed = 5;

    /// <summary>Chance of circling first instead of going straight in.</summary>
    public float m_CDStateAgain = 0.25f;

    public PatrolType patrolType;
    public float VarDir_rotateSpeed;
    public float VarDir_intervalTime = 1;
    public bool clockwise;
    public float waypointPauseDuration;
    public RangeType rangeType;
    public Vec2 radiusOrVector;
    public bool isDebug;
}
