namespace Game.Player;

// Mounting and dismounting.
public sealed partial class PlayerController
{
    private const float CameraSizeOnFoot = 6;
    private const float CameraSizeMounted = 7;
    private const float DismountDistance = 1;

    [AssetPath]
    private const string HorseTemplate = "prefabs/item/horse";

    public float horseDistance = 1.5f;
    public float upDownHorseTime = 0.5f;

    /// <summary>The horse must be slower than this for the player to get off.</summary>
    public float downHorseSpeedValue = 1;

    /// <summary>A mount or dismount is under way.</summary>
    public bool IsRidingState;

    /// <summary>The horse left behind by the last dismount.</summary>
    public Entity? downHorse;

    private bool m_isPlayRiding;
    private bool m_enableRiding;
    private Horse? m_nearHorse;
    private Entity? m_ridingCollider;

    /// <summary>
    /// The camera's size once this player, still dormant in a scene being made, has come in: on a horse it shows more of the
    /// map than the scene opens with, so that the land is painted for that view.
    /// </summary>
    public static float CameraSizeOnArrival(Entity scene, float opening) =>
        scene.GetInChildren<ApplicationManager>(includeInactive: true)?.mustRidingHorse == true || RidesOnInto(Stage.Coming)
            ? CameraSizeMounted
            : opening;

    /// <summary>The player on the map now is on a horse, and rides it on into the next map of the same chapter.</summary>
    private static bool RidesOnInto(string? scene) =>
        CoreRoot.sceneMgr.GetPlayerActor() is PlayerController { isRidingHorse: true }
        && LevelSceneName.Parse(Stage.ActiveScene.Name)?.Chapter is { } chapter && LevelSceneName.Parse(scene ?? "")?.Chapter == chapter;

    public void SetRidingHorse(bool state)
    {
        isRidingHorse = state;
        EventMgr.TriggerEvent(GlobalDef.horseStateChange, state);
    }

    /// <summary>Tells the interface whether the ride button would do anything.</summary>
    public void ProcessRidingHorse()
    {
        if (!isRidingHorse)
            EventMgr.TriggerEvent(GlobalDef.RidingHorseUI, CanUpHorse() && FindHorseInReach(), false);
        else if (CanDownHorse())
            EventMgr.TriggerEvent(GlobalDef.RidingHorseUI, true, true);
        else
            EventMgr.TriggerEvent(GlobalDef.ForbidRidingHorseUI);
    }

    public bool CanUpHorse() =>
        ResponseInput() && !IsNetted && !IsAttacking && !IsRushing && GameMgr.PlayMode == GamePlayMode.Normal && !m_isFalling;

    public bool CanDownHorse() =>
        isRidingHorse && !Level.mustRidingHorse && curVelocity.Length < downHorseSpeedValue && CanUpHorse()
        && FindFreeSide(LayerDef.sceneAndCharacterCheckLayer) != Vec3.Zero;

    public bool CanOperateHorse() => isRidingHorse ? CanDownHorse() : CanUpHorse();

    public void OnRidingHorseUI(string e, bool active, bool isRiding) => m_enableRiding = active || isRiding;

    public void RidingHorseEvent()
    {
        if (m_enableRiding && !m_isPlayRiding && !GameMgr.IsGamePause && CharacterCurrentState != CharacterState.Dead)
            RidingHorse();
    }

    public void RidingHorse()
    {
        if (IsAttacking || (isRidingHorse ? !CanDownHorse() : !m_nearHorse.IsAlive()))
            return;

        FocoEnergyUpState(isForceBreak: true);
        ForceRidingHorseEvent();
    }

    /// <summary>Mounts or dismounts without the usual checks; never while one is under way, which would run two at once.</summary>
    public void ForceRidingHorseEvent()
    {
        if (m_isPlayRiding || (!isRidingHorse && !m_nearHorse.IsAlive()))
            return;

        IsRidingState = true;
        GameMgr.ProcessPlayerInput(false);
        m_isPlayRiding = true;
        StartRoutine(RidingState(up: !isRidingHorse));
    }

    /// <summary>Carries the player onto the horse or down beside it while the camera zooms.</summary>
    public IEnumerator<Wait> RidingState(bool up)
    {
        downHorse = null;
        var (target, heading) = up ? BeginMount(m_nearHorse!) : BeginDismount();
        var (start, startHeading) = (Entity.Position, Facing);
        var turn = Vec2.SignedAngle(startHeading, heading);
        var (startSize, endSize) = up ? (CameraSizeOnFoot, CameraSizeMounted) : (CameraSizeMounted, CameraSizeOnFoot);
        target = target.WithZ(start.Z);

        // Each frame is placed by the share of the time gone, so the last one does not carry the player past the horse, the
        // turn past the heading or the zoom past its size before they are set exactly.
        for (var time = GetDeltaTime(); time < upDownHorseTime; time += GetDeltaTime())
        {
            var progress = time / upDownHorseTime;
            CharacterMove.InvokeRotate(startHeading.Rotated(turn * progress));
            Entity.Position = Vec3.Lerp(start, target, progress);
            SetCameraSize(Maths.Lerp(startSize, endSize, progress));
            yield return Wait.NextFrame;
        }

        CharacterMove.InvokeRotate(heading);
        Entity.Position = target;
        SetCameraSize(endSize);
        if (CharacterCurrentState != CharacterState.Dead)
            Stage.Find<Land>()?.Refit();
        m_faceDir = heading;
        SetRidingHorse(up);
        IsRidingState = false;
        m_ridingCollider?.Active = up;
        if (up)
            FinishMount();
        else
            FinishDismount();

        curVelocity = Vec2.Zero;
        WeaponController.UpdateWeaponState();
        GameMgr.ProcessPlayerInput(true);
        m_isPlayRiding = false;
        EventMgr.TriggerEvent(GlobalDef.RidingHorseStateChanged, isRidingHorse);
    }

    /// <summary>A horse breaks what it runs into.</summary>
    public void OnRidingEffect(HitEffect hitEffect, Collider collider)
    {
        if (CoreRoot.sceneMgr.GetItemType(collider.Entity) == ItemType.Breakable)
            Strike(collider.Entity, hitEffect);
    }

    public override void UpdateRidingHorseWalkSound() => SetHoofSpeed(GameMgr.ScenePlay || GameMgr.IsGamePause ? 0 : curVelocity.Length);

    private static void SetCameraSize(float size) => Camera.Main?.Size = size;

    private void SetHoofSpeed(float speed)
    {
        if (m_horseSkeletonViewCtrl.IsAlive())
            SoundController.Instance.SetParameter("HorseSpeed", speed, m_horseSkeletonViewCtrl.Entity);
    }

    private void InitRiding()
    {
        m_ridingCollider = Entity.FindDeep("RidingCollider");
        m_ridingCollider?.GetInChildren<Weapon>(includeInactive: true)?.weaponHitDelegate = OnRidingEffect;
        m_ridingCollider?.Active = isRidingHorse;
        if (isRidingHorse)
        {
            SetCameraSize(CameraSizeMounted);
            Stage.Find<Land>()?.Refit();
            localHorseId = GameMgr.GetRidingHorseId();
            var skin = GameMgr.horseData.GetSkinName(localHorseId);
            Log.Info($"设置皮肤{localHorseId} {GameMgr.horseData.RidingParams.Length} {skin}");
            m_horseSkeletonViewCtrl?.SetSkin(skin);
        }

        // Only the player's own start is kept: a copy's would overwrite it.
        GameMgr.GetLevelAndMapID(sceneName, out var level, out var map);
        if (map == 1 && !playerCopy)
            GameMgr.SaveStartRidingState(isRidingHorse, localHorseId, level);
    }

    private bool FindHorseInReach()
    {
        var nearest = float.MaxValue;
        foreach (var actor in CoreRoot.sceneMgr.horseList)
        {
            var distance = Vec2.Distance(Entity.Position, actor.Entity.Position);
            if (distance < nearest && actor is Horse horse)
                (nearest, m_nearHorse) = (distance, horse);
        }

        return nearest <= horseDistance
            && Entity.LinecastTransform(Entity.Position, m_nearHorse!.Entity.Position, LayerDef.horseStaticSceneCheckLayer) == null;
    }

    /// <summary>The right side when there is room to get off, else the left, else zero.</summary>
    private Vec3 FindFreeSide(int layers) =>
        IsWayClear(Entity.Position, Entity.Right, DismountDistance, layers) ? Entity.Right
        : IsWayClear(Entity.Position, -Entity.Right, DismountDistance, layers) ? -Entity.Right
        : Vec3.Zero;

    private (Vec3 Position, Vec3 Heading) BeginMount(Horse horse)
    {
        horse.IsRidingState = true;
        localHorseId = horse.horseId;
        Log.Info($"主角上马{localHorseId}");
        PlaySound(SoundController.SceneSoundEvent.Play_Action_Horse_Mount);
        return (horse.Entity.Position, horse.Entity.Up);
    }

    private (Vec3 Position, Vec3 Heading) BeginDismount()
    {
        var side = IsNetted ? Vec3.Zero : FindFreeSide(LayerDef.playerMoveCheckLayer);
        var horseView = m_horseSkeletonViewCtrl?.Entity;
        // The hoofs fall silent and their dust settles with the horse the player leaves.
        SetHoofSpeed(0);
        StopHoofDust();
        horseView?.Active = false;

        downHorse = GameObjectPool.Instance.CreateObject(HorseTemplate, Entity.Position, (horseView ?? Entity).Rotation);
        if (downHorse?.Get<Horse>() is { } horse)
        {
            horse.IsRidingState = true;
            horse.horseId = localHorseId;
            horse.ShowStanding();
        }

        PlaySound(SoundController.SceneSoundEvent.Play_Action_Horse_Dismount);
        return (Entity.Position + side * DismountDistance, Facing);
    }

    private void FinishMount()
    {
        m_horseSkeletonViewCtrl?.Entity.Active = true;
        m_horseSkeletonViewCtrl?.SetSkin(GameMgr.horseData.GetSkinName(localHorseId));
        PlayHorseAnim(Horse.IdleAnim);
        m_nearHorse.OrNull()?.Remove();
        m_nearHorse = null;
        GameMgr.levelParams.ridingHorse = true;
    }

    private void FinishDismount()
    {
        m_isLowSpeedTurnState = false;
        if (downHorse.OrNull()?.Get<Horse>() is not { } horse)
            return;

        horse.OwnerTag = Entity.Tag;
        horse.IsRidingState = false;
    }
}
