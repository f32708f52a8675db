namespace Game.World.Horses;

/// <summary>A horse without a rider. While it is ridden this object is gone and the player shows a horse of its own.</summary>
public sealed class Horse : CharacterActor, IResetable
{
    public const string IdleAnim = "horse_idle";
    public const string RunAnim = "horse_run";
    public const string JumpAnim = "horse_jump";

    /// <summary>Its row of <see cref="HorseData"/>.</summary>
    public int horseId;

    /// <summary>It is being mounted or dismounted.</summary>
    public bool IsRidingState { get; set; }

    /// <summary>The tag of whoever last got off it.</summary>
    public string OwnerTag { get; set; } = "";

    public void ShowStanding()
    {
        SkeletonViewCtrl.SetSkin(CoreRoot.gameMgr.horseData.GetSkinName(horseId));
        SkeletonViewCtrl.PlayAnim(IdleAnim, isLoop: true);
    }

    public void ForceDead(HitInfo hitInfo)
    {
        hitInfo.CloneValue(m_lastHitInfo);
        deadReason = DeadReason.Hit;
        SetState(CharacterState.Dead);
    }

    /// <summary>Takes the horse out of the level. One that was placed there by hand has no pool to go back to.</summary>
    public void Remove()
    {
        if (Entity.Active && Get<PrefabData>() != null)
            GameObjectPool.Instance.CollectObject(Entity);
        Entity.Active = false;
    }

    // A horse is told of its rider, but only ever stands.
    public void RidingHorse(bool isRiding)
    {
    }

    public void SetTargetPosition()
    {
    }

    public void OnReset()
    {
        CharacterCurrentState = CharacterState.Idle;
        OwnerTag = "";

        // The pool may hand out a horse that was killed, or one that shrank into a hole.
        life = 1;
        m_isFalling = false;
        Entity.LocalScale = Vec3.One;
    }

    public override void EnterDeadState()
    {
        base.EnterDeadState();
        if (deadReason != DeadReason.Hollow)
            SoundController.Instance.PlaySoundEvent(SoundController.SceneSoundEvent.Play_Monster_Kill, Entity);
        DeadHitShow(m_lastHitInfo, deadReason);
        Remove();
    }

    protected override void Enabled()
    {
        base.Enabled();
        CoreRoot.sceneMgr.horseList.Add(this);
    }

    protected override void Started()
    {
        base.Started();
        ShowStanding();
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (!Stage.IsUnloading)
            CoreRoot.sceneMgr.horseList.Remove(this);
    }
}
