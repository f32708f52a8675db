/*
 * Decides whom or what an enemy is aware of and keeps the answer in targetTransform, targetPos,
 * sensingState and seeingTarget for the tree's tasks to read. OnTimer takes one step of sight: a
 * locked target comes first, then the nearest character in view, then a body not noticed before,
 * and with none of these the target is dropped. Noise arrives outside that step through
 * SetHearTarget and is taken only while there is no target; it leaves a place to go to but no
 * entity. Sightings pass through SetSeeTarget, which also notifies the onSeePawn subscribers.
 */
namespace Game.Ai.Senses;

/// <summary>An enemy's sight and hearing. It has no clock of its own: the tree steps it through <see cref="OnTimer"/>.</summary>
public class PawnSensing : Component
{
    /// <summary>What a wall leaves of a noise.</summary>
    public const float wallAttenuation = 0.5f;

    public bool seePawn = true;
    public bool hearNoise = true;

    /// <summary>Walks to a noise instead of only turning towards it.</summary>
    public bool trackNoise = true;

    public float hearNoiseRadius = 2;

    /// <summary>The sight cone's whole opening, in degrees.</summary>
    public float frontViewAngle;

    public float frontViewDistance;

    /// <summary>This near it sees in every direction.</summary>
    public float aroundViewDistance;

    /// <summary>Sight ignores whatever is less alarming than this.</summary>
    public SensingState sensingLevel;

    /// <summary>Always knows where the player is.</summary>
    public bool lockPlayerTransform;

    public SeePawnDelegate? onSeePawn;

    /// <summary>
    /// Forget leaves these in, so a body once noticed raises no second alarm.
    /// </summary>
    private readonly HashSet<BaseActor> m_hadSeeDeadbody = [];

    public delegate void SeePawnDelegate(BaseActor actor);

    /// <summary>What the last sensing was.</summary>
    public enum SeeingTarget
    {
        None,
        See,
        Deadbody,
        Hear,
    }

    public SensingState sensingState { get; set; }

    public Entity? targetTransform { get => field.OrNull(); set; }

    /// <summary>Where the target was sighted, or the noise was made.</summary>
    public Vec3 targetPos { get; set; }

    /// <summary>While set, it is the target whatever sight says.</summary>
    public Entity? lockTargetTransform { get => field.OrNull(); set; }

    public SeeingTarget seeingTarget { get; set; }

    public bool EnableSensing { get; private set; } = true;

    public void SetSensing(bool enable) => EnableSensing = enable;

    public void OnTimer()
    {
        if (EnableSensing)
            UpdateAISensing();
        else
            targetTransform = null;
    }

    public void UpdateAISensing()
    {
        // With sight off the target stays as it was, neither found anew nor cleared.
        if (!seePawn)
            return;

        var player = CoreRoot.sceneMgr.GetPlayerActor();
        // An invisible player ends the step before the lock is looked at, so even a locked target
        // is dropped, and civilians and bodies go unnoticed.
        if (player is { IsInvisible: true })
        {
            targetTransform = null;
            return;
        }

        if (player != null && lockPlayerTransform)
            lockTargetTransform = player.Entity;
        // A locked target bypasses SetSeeTarget, so targetPos and sensingState keep their old
        // values and no subscriber is told. Without a player the lock yields no target.
        if (lockTargetTransform != null)
            targetTransform = player != null ? lockTargetTransform : null;
        else if (NearestInSight(player) is { } pawn)
            SetSeeTarget(pawn, pawn == player ? SensingState.AlertedPlayer : SensingState.AlertedCivilian);
        else if (!NoticeBody())
            targetTransform = null;
    }

    /// <summary>
    /// The level is an inclusive floor: set to AlertedCivilian, it lets civilians and the player
    /// through and rules out bodies.
    /// </summary>
    public bool SensePawn(CharacterActor character, SensingState state) =>
        state >= sensingLevel && CouldSeePawn(character) && ShouldCheckVisibility(character) && !IsBehindWall(character);

    public bool SenseItem(BaseActor actor, SensingState state)
    {
        if (state < sensingLevel || !CouldSeePawn(actor) || IsBehindWall(actor))
            return false;

        SetSeeTarget(actor, state);
        return true;
    }

    public bool ShouldCheckVisibility(CharacterActor character) =>
        seePawn && character.CharacterCurrentState != CharacterState.Rush && !character.ActorBuff.HasBuff(BuffDef.HidingBuffId);

    public bool CouldSeePawn(BaseActor actor)
    {
        var offset = (actor.Entity.Position - Entity.Position).XY;
        var distance = offset.Length;
        // Half the opening lies to either side of the facing, so a frontViewAngle of 90 reaches
        // just short of 45 degrees left and right. Height plays no part.
        return distance <= aroundViewDistance || (distance <= frontViewDistance && Vec2.Angle(offset, Entity.Up) < frontViewAngle / 2);
    }

    /// <summary>Takes a sighting as the target, unless it already has someone living in view.</summary>
    public void SetSeeTarget(BaseActor actor, SensingState state)
    {
        // A living target is held while anyone is in sight, so a nearer one does not take over and
        // targetPos stays at the first sighting. A body ranks below AlertedDezar and gives way to
        // a living one.
        if (targetTransform != null && sensingState > SensingState.AlertedDezar)
            return;

        (targetPos, targetTransform, sensingState) = (actor.Entity.Position, actor.Entity, state);
        seeingTarget = state == SensingState.AlertedDeadbody ? SeeingTarget.Deadbody : SeeingTarget.See;
        if (state == SensingState.AlertedPlayer)
            Get<Enemy>()?.hadFindPlayer = true;
        // Comes last, so that subscribers already read the new target.
        BroadcastOnSeePawn(actor);
    }

    public void BroadcastOnSeePawn(BaseActor actor) => onSeePawn?.Invoke(actor);

    public void SetHearTarget(Vec3 hearPos, float loudRadius)
    {
        if (CheckAudiablity() && CanHear(hearPos, loudRadius))
            (targetPos, sensingState, seeingTarget) = (hearPos, SensingState.Hear, SeeingTarget.Hear);
    }

    public bool CheckAudiablity() => targetTransform == null && hearNoise;

    /// <summary>
    /// The noise's reach and the enemy's own hearing radius add up. With hearNoiseRadius 2 and
    /// loudRadius 10, a noise is heard from under 12 units in the open and under 7 through a wall;
    /// at 8 units, 6 is left over, which is not below 5, so the wall test decides.
    /// </summary>
    public bool CanHear(Vec3 pos, float loudRadius)
    {
        var beyondOwnRange = GlobalFunctions.GetDistance(pos, Entity.Position) - hearNoiseRadius;
        if (loudRadius <= 0 || beyondOwnRange >= loudRadius)
            return false;
        return beyondOwnRange < loudRadius * wallAttenuation || !CoreRoot.sceneMgr.IsIntervalWallWithoutView(pos, Entity.Position);
    }

    /// <summary>
    /// Wipes See and Deadbody as well as Hear; the target itself stays.
    /// </summary>
    public void ClearHearTarget() => seeingTarget = SeeingTarget.None;

    /// <summary>Back to having sensed nothing.</summary>
    internal void Forget()
    {
        targetTransform = lockTargetTransform = null;
        (sensingState, seeingTarget, EnableSensing) = (SensingState.Idle, SeeingTarget.None, true);
    }

    private CharacterActor? NearestInSight(CharacterActor? player)
    {
        // The player goes in first and the comparison below is strict, so at equal distance the
        // player wins over a civilian.
        var nearest = player != null && SensePawn(player, SensingState.AlertedPlayer) ? player : null;
        foreach (var actor in CoreRoot.sceneMgr.civilianList)
        {
            if (actor is not CharacterActor civilian || !civilian.IsAlive() || !SensePawn(civilian, SensingState.AlertedCivilian))
                continue;
            if (nearest == null || DistanceTo(civilian) < DistanceTo(nearest))
                nearest = civilian;
        }

        return nearest;
    }

    /// <summary>Notices at most one body a step, and each only once.</summary>
    private bool NoticeBody()
    {
        foreach (var body in CoreRoot.sceneMgr.deadbodyList)
        {
            // Once noticed, a body is skipped, so the next step lets go of it as the target, while
            // seeingTarget goes on saying Deadbody, which CanSeek accepts.
            if (body.IsAlive() && !m_hadSeeDeadbody.Contains(body) && SenseItem(body, SensingState.AlertedDeadbody))
                return m_hadSeeDeadbody.Add(body);
        }

        return false;
    }

    private float DistanceTo(BaseActor actor) => GlobalFunctions.GetDistance(Entity.Position, actor.Entity.Position);

    private bool IsBehindWall(BaseActor actor) => CoreRoot.sceneMgr.IsIntervalWallWithoutView(Entity, actor.Entity);
}
