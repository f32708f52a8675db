/*
 * Carries a secondary item through its life, from lying in the level to being used up. The core is
 * setDeputyWeaponState, which stores the state and runs InitState, UsingState or DestroyState;
 * those hooks change the sprite, scale and tint through Show. Equipping hides the entity and
 * records its holder, and EquipExcute performs a use. Uses are paid for when the consume event
 * reaches the item that the weapon manager holds as current. Subclasses override the virtual
 * hooks, and their contact hooks run only in the Using state.
 */
namespace Game.World.Pickables;

/// <summary>A secondary weapon or tool that lies in the level and can be held besides the sword.</summary>
public partial class PickableObject : Component, IContactListener
{
    /// <summary>The strength it costs to block anything that is not a character.</summary>
    public const int blockItemValue = 10;

    public ClickType m_clickType = ClickType.Once;
    public bool m_useWhenCheckSpinAttackInput;

    /// <summary>Uses left; -1 marks an item that can be picked up in any state.</summary>
    public float useCount = 1;

    /// <summary>
    /// The delay between a consume and the Destroy state; it is read only when disableType is Time.
    /// </summary>
    public float useTime;
    public DisableType disableType;
    public WeaponType weaponType;
    public TriggerType triggerType;
    public UseType useType;
    public UseState useState;
    public DeputyWeaponState deputyWeaponState;
    public float useWidth = 0.5f;
    public bool isPreview = true;
    public Sprite? InitSprite;
    public Sprite? UsingSprite;
    public Sprite? DestroySprite;
    public Vec2 usingSize = new(2, 2);
    public bool inScene = true;
    public Entity? m_efxChild;

    protected Entity? m_owner;

    private SpriteRenderer? picture;
    private Quat defaultQuaternion = Quat.Identity;
    /// <summary>
    /// Holds 0 until Save runs, so Load must follow a Save or the item comes back with no uses.
    /// </summary>
    private float useCountSave;

    public ClickType ClickType => m_clickType;
    public bool UseWhenCheckSpinAttackInput => m_useWhenCheckSpinAttackInput;
    public Sprite? MySprite { get; private set; }
    public Entity? OwnerTransform => m_owner.OrNull();

    protected bool IsCurrent => DeputyWeaponMgr.Instance.curPickObject == Entity;

    private bool LeavesTheHand => useType is UseType.Throw or UseType.Fly;

    public virtual void Save() => useCountSave = useCount;

    public virtual void Load() => useCount = useCountSave;

    public virtual bool CanMove() => true;

    public virtual bool CanRush() => true;

    public virtual bool CanAttack() => true;

    /// <param name="useCount">0 keeps the item's own count.</param>
    public virtual void GeneratorInit(int useCount)
    {
        // Runs InitState as well, so the idle sprite and a scale of one come back along with the
        // state.
        setDeputyWeaponState(DeputyWeaponState.Init);
        if (useCount != 0)
            this.useCount = useCount;
    }

    /// <summary>It becomes the holder's current item.</summary>
    public virtual void EquipInit(Entity? master)
    {
        setMaster(master);
        (Entity.Active, Entity.Rotation, useState) = (false, defaultQuaternion, UseState.Idle);
        m_efxChild?.Active = false;
    }

    /// <summary>The holder uses it.</summary>
    public virtual void EquipExcute()
    {
        // Such an item is gone from the hand as soon as it is used, so the manager hears of it
        // here. DestroyState leaves out this same combination; otherwise one use would be reported
        // twice.
        if (triggerType == TriggerType.active && LeavesTheHand)
            DeputyWeaponMgr.Instance.UseOverMainDeputyWeapon(false);
        // Only a count of exactly 0 ends the item here, so one with -1 stays in its state.
        if (CheckUseOver())
            EnterDestroyState();
        InitEquipPos();
    }

    public virtual void EquipEnd()
    {
    }

    public virtual void EquipCancel(Entity? master)
    {
    }

    public virtual void PlayerEquipInterrupt()
    {
    }

    public virtual void InitState() => Show(InitSprite, Vec2.One, Color.White);

    public virtual void UsingState() => Show(UsingSprite, usingSize, Color.White);

    public virtual void DestroyState()
    {
        Log.Info("destroy state");
        Show(DestroySprite, usingSize, Color.Black);
        // A passive item, or one that stays in the hand, has not been reported by EquipExcute, so
        // its end is reported now. An active Throw item skips this, while a passive Throw item
        // does not.
        if (triggerType == TriggerType.passive || !LeavesTheHand)
            SetDeputyWeaponUseOver();
    }

    public virtual void TriggerEnter2D(Collider collider)
    {
    }

    public virtual void TriggerExit2D(Collider collider)
    {
    }

    public void ContactEntered(Collider other)
    {
        if (deputyWeaponState == DeputyWeaponState.Using)
            TriggerEnter2D(other);
    }

    /// <summary>
    /// An exit that comes after the item has left the Using state is dropped, so a subclass can't
    /// rely on getting one exit for each enter.
    /// </summary>
    public void ContactExited(Collider other)
    {
        if (deputyWeaponState == DeputyWeaponState.Using)
            TriggerExit2D(other);
    }

    /// <summary>
    /// The two helper components are optional and are switched together with the flag.
    /// </summary>
    public void SetInSceneState(bool inScene)
    {
        this.inScene = inScene;
        Get<HollowDrop>()?.IsEnabled = inScene;
        Get<MustBeSeen>()?.IsEnabled = inScene;
    }

    public bool CanPick() => useCount == -1 || deputyWeaponState == DeputyWeaponState.Init;

    public bool CheckUseOver() => useCount == 0;

    public void ReduceUseCountOrTime()
    {
        // A timed item never touches its count here; the consume only schedules its end.
        if (disableType == DisableType.Time)
        {
            CallLater(EnterDestroyState, useTime);
            return;
        }

        if (useCount > 0)
        {
            useCount--;
            DeputyWeaponMgr.Instance.UpdateWeaponUIInfo();
        }
        // With 2 uses, one consume leaves 1 and the item lives on; the next leaves 0 and ends it.
        // A count of -1 is not lowered, but it passes this test and enters the Destroy state too.
        if (useCount <= 0)
            EnterDestroyState();
    }

    public void EnterDestroyState() => setDeputyWeaponState(DeputyWeaponState.Destroy);

    public void CheckLife()
    {
        if (useCount <= 0)
            Entity.Destroy();
    }

    /// <summary>
    /// The flag is true for a Defense item alone, which agrees with the plain false that
    /// EquipExcute passes for Throw and Fly.
    /// </summary>
    public void SetDeputyWeaponUseOver() => DeputyWeaponMgr.Instance.UseOverMainDeputyWeapon(useType == UseType.Defense);

    public void setDeputyWeaponState(DeputyWeaponState state)
    {
        // Stored before the hook runs, so an override already sees the new state. Setting the same
        // state again runs its hook again, and any value besides Init and Using counts as Destroy.
        deputyWeaponState = state;
        if (state == DeputyWeaponState.Init)
            InitState();
        else if (state == DeputyWeaponState.Using)
            UsingState();
        else
            DestroyState();
    }

    public void setMaster(Entity? obj) => m_owner = obj;

    /// <summary>The strength it costs to block a blow from the object.</summary>
    public float GetBlockValue(Entity? go)
    {
        // A character costs its own shieldDamageValue; a character without an actor, like anything
        // on another layer, costs 10. A missing or dead object is logged and costs 0.
        if (go.IsAlive())
            return (go.Layer == LayerDef.characterLayer ? go.Get<CharacterActor>()?.shieldDamageValue : null) ?? blockItemValue;

        Log.Error($"{GetType().Name}GetBlockValue:go==null,please check!");
        return 0;
    }

    public void DeputyWeaponConsume(string str)
    {
        // The event goes to every listening pickable, so without this test items lying in the
        // level would lose uses too.
        if (IsCurrent)
            ReduceUseCountOrTime();
    }

    protected override void Created()
    {
        EventMgr.AddListener(GlobalDef.DEPUTY_WEAPON_CONSUME, DeputyWeaponConsume);
        picture = Entity.GetInChildren<SpriteRenderer>();
        // Taken before Show can swap the picture, so MySprite keeps the look the item was created
        // with.
        MySprite = picture?.Sprite;
        CoreRoot.sceneMgr.AddPickableObject(Entity);
        (Entity.LocalScale, Entity.Layer, defaultQuaternion) = (Vec3.One, LayerDef.weaponLayer, Entity.Rotation);
    }

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        CoreRoot.sceneMgr.RemovePickableObject(Entity);
    }

    private void Show(Sprite? sprite, Vec2 size, Color tint)
    {
        Entity.LocalScale = size.WithZ(1);
        // A null sprite keeps the present picture, but the scale and tint still change.
        if (picture != null)
            (picture.Sprite, picture.Color) = (sprite ?? picture.Sprite, tint);
    }
}
