/*
 * Lets the player operate a door group a limited number of times, by striking the clock or by
 * entering its area. Created gives the parent group the door id and starting state, which the
 * group passes on to its doors. Both ways in, and the ClockDoor event, meet in TriggerAuthority,
 * which has the group either show the doors by camera or move them at once. A struck clock also
 * supplies Flip, so that its face changes along with the doors.
 */
namespace Game.World.Doors;

public enum TriggerConditional
{
    /// <summary>The player strikes the clock.</summary>
    Organ,

    /// <summary>The player walks in while the area's enemies live; killing them operates it again.</summary>
    Area,
}

/// <summary>The switch of a door group.</summary>
public class DoorClock : OrganActor, IContactListener, IValidated
{
    public int m_doorId;
    public TriggerConditional m_triggerConditional;
    public SpriteRenderer? m_curSpriteRenderer;
    public Sprite? m_closeSprite;
    public Sprite? m_openSprite;
    public bool m_isOpen;

    /// <summary>How many times it can be operated in all.</summary>
    public int restartCount = 1;

    public bool cameraShowPlay = true;

    private const string Shimmer = "_Flow";
    private const float ShimmerPause = 1.5f;
    private const float ShimmerTime = 0.5f;

    private AutoDoorGroup? m_doorGroup;
    private int m_startCount;
    private bool m_playEffect;

    public bool IsOpen => m_isOpen;

    private bool IsStruck => m_triggerConditional == TriggerConditional.Organ;

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (!IsStruck)
            return;

        base.OnBehit(attackResult, hitInfo);
        // A remote weapon is judged by its attackerTag, other attackers by their own tag.
        var side = hitInfo.goAttacker?.Get<RemoteWeaponBase>()?.attackerTag ?? hitInfo.goAttacker?.Tag;
        if (attackResult != AttackResult.OnBody || side != GlobalDef.Tag_Player)
            return;

        Entity.Sound(SceneSoundEvent.Play_PublicBank_Door_StartingGear);
        TriggerAuthority();
    }

    public void ContactEntered(Collider other)
    {
        if (IsStruck || !other.IsPlayer() || !CoreRoot.enemyMgr.HasAnyAreaEnemy(m_doorId))
            return;

        TriggerAuthority();
        // Walking in works only once; a later use has to come through the ClockDoor event.
        Get<Collider>()?.IsEnabled = false;
    }

    public void TriggerAuthority() => TriggerAuthority("ClockDoor", m_doorId);

    public void TriggerAuthority(string eventName, int id)
    {
        // Another door's id returns before the count rises. With a restartCount of 1 the first
        // call passes, since 1 is not above 1, and the second is refused.
        if (id != m_doorId || ++m_startCount > restartCount)
            return;

        m_doorGroup?.CameraMove(cameraShowPlay);
        if (!IsStruck)
            return;

        // The group keeps Flip and runs it after the camera has arrived, just before the doors
        // move. Without the camera show it moves the doors without calling Flip, hence the direct
        // call below.
        EventMgr.TriggerEvent("ActiveDoor", m_doorId, Entity, (Action?)Flip);
        if (!cameraShowPlay)
            Flip();
    }

    public void PlayEffect()
    {
        m_playEffect = true;
        StartRoutine(Shine());
    }

    public void StopEffect()
    {
        m_playEffect = false;
        m_curSpriteRenderer?.Material.SetFloat(Shimmer, 0);
    }

    public IEnumerable<string> Validate()
    {
        if (IsStruck && Entity.Tag != "InteractOrgan")
            yield return "a clock that is struck needs the tag InteractOrgan";
        if (!IsStruck && restartCount < 2)
            yield return "an area clock needs a restartCount of 2, or its room never opens again";
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener<int>("ClockDoor", TriggerAuthority);
        m_doorGroup = Entity.Parent?.Get<AutoDoorGroup>();
        m_doorGroup?.Init(m_doorId, m_isOpen);
        if (!IsStruck)
            return;

        m_curSpriteRenderer?.Sprite = m_closeSprite;
        PlayEffect();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        StopEffect();
    }

    private void Flip()
    {
        m_isOpen = !m_isOpen;
        m_curSpriteRenderer?.Sprite = m_isOpen ? m_openSprite : m_closeSprite;
        StopEffect();
    }

    private IEnumerator<Wait> Shine()
    {
        yield return Wait.Seconds(ShimmerPause);
        while (m_playEffect)
        {
            for (var time = 0f; time <= ShimmerTime;)
            {
                time += Clock.Delta;
                // Time is advanced before the write, so the last step can overshoot: 0.6 of 0.5
                // seconds gives 1.2, clamped to 1.
                m_curSpriteRenderer?.Material.SetFloat(Shimmer, Maths.Clamp01(time / ShimmerTime));
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(ShimmerPause);
        }
    }
}
