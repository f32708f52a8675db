namespace Game.World.Exits;

/// <summary>Takes the player to another dream sub-map of the scene.</summary>
public sealed class TransferPoint : Component, IContactListener
{
    public MapType transferMap = MapType.MapA;
    public TransferType transferType;

    /// <summary>Seconds in which the show draws the player in.</summary>
    public float shakeTime = 0.97f;

    private Entity? m_readyActivationEfx;
    private bool m_playTransferAnim;

    public void ContactEntered(Collider other)
    {
        if (other.Entity.Tag != GlobalDef.Tag_Player)
            return;

        if (transferType == TransferType.Instant)
            Transfer();
        else if (!m_playTransferAnim && CoreRoot.sceneMgr.GetPlayerActor() is { } player)
            StartRoutine(Warp(player));
    }

    protected override void Created()
    {
        m_readyActivationEfx = GlobalFunctions.CreateGameObject("Efx/VFX_CSM_activation", Entity.Position, Quat.Identity);
        m_readyActivationEfx?.Active = false;
    }

    private IEnumerator<Wait> Warp(CharacterActor player)
    {
        m_playTransferAnim = true;
        CoreRoot.gameMgr.ProcessPlayerInput(false);
        player.ActorBuff.DoBuff(BuffDef.Invincible);
        m_readyActivationEfx?.Active = true;
        SoundController.Instance.PlaySoundEvent(SoundController.SceneSoundEvent.Play_PublicBank_WarpGate, Entity);

        // Each step lasts one swing of the shake it has just started, so the shaking goes on without a pause until the end.
        // A shake without a cycle time still takes a step a frame, or the show would never end.
        var shake = ShakeCamera.Instance;
        for (var time = 0f; time < shakeTime;)
        {
            time += MathF.Max(shake.cycleTime, Clock.FixedDelta);
            player.Entity.Position = Vec3.Lerp(player.Entity.Position, Entity.Position.WithZ(player.Entity.Position.Z), time / shakeTime);
            CameraController.Instance.AutoCam.StartShakeCamera(ShakeType.Random);
            yield return Wait.Seconds(MathF.Max(shake.cycleTime, Clock.FixedDelta));
        }

        while (shake.StartShake)
            yield return Wait.NextFrame;

        player.ActorBuff.RemoveBuff(BuffDef.Invincible);
        CoreRoot.gameMgr.ProcessPlayerInput(true);
        m_playTransferAnim = false;
        Transfer();
    }

    private void Transfer()
    {
        CoreRoot.sceneMgr.CurDreamMap.OrNull()?.ExitMap(false);
        CoreRoot.sceneMgr.GetDreamMap(transferMap)?.EnterMap(false, false);
    }
}
