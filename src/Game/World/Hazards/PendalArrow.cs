/*
 * Shoots volleys in one of two modes. A plate goes from ContactEntered or ContactStayed through
 * TryFire to ActiveShotArrow; a timed shooter gets its first volley from Started and the later
 * ones from Tick. ActiveShotArrow spreads a volley over time by queueing ShotArrow calls. Both
 * modes share the clock pendalTempTime, and canTriggerTouch says whether a plate may fire; TryFire
 * resets both and Tick arms the plate again. After the StopArrow event Tick does nothing more, so
 * neither the rhythm nor the arming goes on.
 */
namespace Game.World.Hazards;

/// <summary>An arrow trap, set off by a pressure plate or shooting in a rhythm of its own.</summary>
public class PendalArrow : TerrainPropBase, IContactListener
{
    public ArrowType arrowType = ArrowType.Active;

    /// <summary>The launchers; each shoots along its own up axis.</summary>
    public List<Entity> arrowOrgansList = [];

    public List<Entity> arrowAudioObjList = [];

    /// <summary>The plate idle, pressed and released.</summary>
    public List<Sprite> activeTriggerSprites = [];

    public SpriteRenderer? triggerShowSprite;
    [AssetPath("Efx/")] public string triggerEfxName = "";
    /// <summary>
    /// Set to 0 once it has been waited out, so it delays just the first round.
    /// </summary>
    public float firstDelayTime = 1;

    /// <summary>Seconds between the arrows of one volley.</summary>
    public float intervalTime = 0.5f;

    public int arrowCount = 1;
    public float coolTime = 1;
    public float arrow_speed = 5;

    [AssetPath] private const string ArrowPath = "prefabs/item/arrow";

    private bool firstCheck = true;
    private bool canTriggerTouch;
    private bool m_stopArrow;
    private float pendalTempTime;
    private float m_tempTime;

    public enum ArrowType
    {
        /// <summary>A pressure plate.</summary>
        TriggerMulti,

        /// <summary>A timed shooter.</summary>
        Active,
    }

    /// <summary>
    /// The values are indexes into activeTriggerSprites, so the order here must match the list.
    /// </summary>
    private enum PlateLook
    {
        Idle,
        Pressed,
        Released,
    }

    private bool IsPlate => arrowType == ArrowType.TriggerMulti;
    /// <summary>
    /// Time from a volley's first arrow to the next volley. With coolTime 1, intervalTime 0.5 and
    /// arrowCount 3 it is 1 + 0.5 * 2 = 2, which leaves coolTime after the last arrow.
    /// </summary>
    private float CycleTime => coolTime + intervalTime * Math.Max(arrowCount - 1, 0);

    public void StopArrow() => m_stopArrow = true;

    public void ActiveShotArrow()
    {
        for (var i = 0; i < arrowCount; i++)
            CallLater(ShotArrow, intervalTime * i);
    }

    public void ShotArrow()
    {
        foreach (var launcher in arrowOrgansList)
        {
            if (!launcher.IsAlive())
                continue;

            // If the pool gives nothing, or an object without the weapon, this launcher just skips
            // its arrow.
            var arrow = GameObjectPool.Instance.CreateObject(ArrowPath, launcher.Position, launcher.Rotation)?.Get<RemoteWeaponBase>();
            arrow?.isPendalArrow = true;
            arrow?.Init(Entity, arrow_speed, 0, launcher.Up);
        }

        foreach (var speaker in arrowAudioObjList)
            speaker.Sound(SceneSoundEvent.Play_PublicBank_ArrowMachine);
    }

    public void ContactEntered(Collider other)
    {
        if (!IsPlate)
            return;

        m_tempTime = 0;
        if (other.IsCharacter())
            Entity.Sound(SceneSoundEvent.Play_PublicBank_Pedal);
        if (TryFire(other) && triggerShowSprite != null)
            triggerShowSprite.Entity.Effect(triggerEfxName);
    }

    public void ContactStayed(Collider other)
    {
        // The timer grows only when the first two checks pass; it spaces the tries for a character
        // who stays on the plate.
        if (!IsPlate || !continueCheck || (m_tempTime += Clock.Delta) <= RecheckTime)
            return;

        TryFire(other);
        m_tempTime = 0;
    }

    public void ContactExited(Collider other)
    {
        if (IsPlate && other.IsCharacter())
            Show(PlateLook.Released);
    }

    protected override void Started()
    {
        EventMgr.AddListener("StopArrow", StopArrow);
        if (IsPlate)
            Show(PlateLook.Idle);
        else
            CallLater(ActiveShotArrow, firstDelayTime);
    }

    // Not the prop's re-arming: the plate looks at who stays on it itself, and a re-armed plate would click every tenth of a second.
    protected override void Tick()
    {
        if (m_stopArrow)
            return;

        if (!canTriggerTouch)
            Arm();
        // For a plate the condition ends before the clock is advanced, so there only Arm counts
        // time.
        if (IsPlate || (pendalTempTime += Clock.Delta) <= CycleTime + firstDelayTime)
            return;

        ActiveShotArrow();
        (firstDelayTime, pendalTempTime) = (0, 0);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>
    /// The first arming waits for firstDelayTime, each later one for CycleTime since the plate last
    /// fired.
    /// </summary>
    private void Arm()
    {
        pendalTempTime += Clock.Delta;
        if (!firstCheck)
            canTriggerTouch = pendalTempTime > CycleTime;
        else if (pendalTempTime >= firstDelayTime)
            (pendalTempTime, firstDelayTime, firstCheck, canTriggerTouch) = (0, 0, false, true);
    }

    private bool TryFire(Collider other)
    {
        if (!canTriggerTouch || !other.IsCharacter() || !CoreRoot.sceneMgr.CanTriggerPendalArrow(other.Entity))
            return false;

        Show(PlateLook.Pressed);
        ActiveShotArrow();
        (canTriggerTouch, pendalTempTime) = (false, 0);
        return true;
    }

    private void Show(PlateLook look)
    {
        if ((int)look < activeTriggerSprites.Count)
            triggerShowSprite?.Sprite = activeTriggerSprites[(int)look];
    }
}
