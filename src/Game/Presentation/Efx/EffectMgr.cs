namespace Game.Presentation.Efx;

/// <summary>Starts pooled visual effects by name, and shows the note of a picked-up weapon.</summary>
public class EffectMgr : ManagerBase
{
    [AssetPath] private const string NotePath = "Prefabs/Effect/WeaponNote";
    internal const string Folder = "Efx/";
    private const string AppearEffect = "VFX_Appear";
    private const float NoteFadeSeconds = 0.2f, NoteStaySeconds = 1;

    private Entity? m_weaponNode;
    private bool m_followPlayer;

    public override void OnInit() => EventMgr.AddListener<int>(GlobalDef.pickWeaponNote, PickWeaponNote);

    /// <summary>
    /// The note belongs to the scene, but its fade, its hand-over timer and the interface's flight outlive it: they are
    /// stopped before the scene goes, not left to find the note gone.
    /// </summary>
    public override void PreSceneClear()
    {
        m_followPlayer = false;
        if (!m_weaponNode.IsAlive())
            return;
        AnimSystem.StopAnim(m_weaponNode);
        Timer.DestroyTimer(m_weaponNode.GetInstanceIDStr());
        m_weaponNode.Active = false;
    }

    public void PlayEfx(string name, Vec3 position, Quat rotation) =>
        GameObjectPool.Instance.CreateObject(Folder + name, position, rotation)?.Active = true;

    public void PlayEfx(string name, Vec3 position) => PlayEfx(name, position, Quat.Identity);

    /// <summary>Mounts a buff's effect on its actor. The buff keeps the answer to take it off again.</summary>
    public Entity? PlayEfx(ActorBuff actorBuff, Effects effect)
    {
        if (effect.effectType != EffectType.Efx || GameObjectPool.Instance.CreateObject(Folder + effect.effectName) is not { } mounted)
            return null;
        // A buff on something that is no character wears its effect on its own entity rather than leave it in the open.
        mounted.SetParent(actorBuff.Get<CharacterActor>()?.EffectTransform ?? actorBuff.Entity);
        mounted.Active = true;
        (mounted.LocalPosition, mounted.LocalRotation) = (effect.mountPoint == MountPoint.head ? Vec3.Up : Vec3.Zero, Quat.Identity);
        return mounted;
    }

    public void PlayAppearEfx(Vec3 position) => PlayEfx(AppearEffect, position);

    public void PreLoadEfx(string name, int count)
    {
        for (var i = 0; i < count; i++)
            GameObjectPool.Instance.CreateObject(Folder + name)?.Active = false;
    }

    /// <summary>Pops the icon of the weapon in hand up over the player; the interface then flies it to its slot.</summary>
    public void PickWeaponNote(string eventName, int id)
    {
        if (CoreRoot.sceneMgr.GetPlayer()?.GetInChildren<WeaponController>()?.GetCurWeapon() is not { } weapon)
            return;
        if ((m_weaponNode = m_weaponNode.OrNull() ?? GlobalFunctions.CreateGameObject(NotePath)) is not { } note)
            return;
        note.Active = true;
        AnimSystem.StopAnim(note);
        Timer.DestroyTimer(note.GetInstanceIDStr());

        if (note.Find("icon")?.Get<SpriteRenderer>() is { } icon)
        {
            var prefix = Languages.Pick("Sprites/Weapon/btn_weapon_", "Sprites/Weapon/name_weapon_en_");
            (icon.Sprite, icon.Color) = (ResourcesManager.Load<Sprite>(prefix + weapon.iconName), Color.White.WithAlpha(0));
        }
        note.LocalScale = Vec3.One;
        m_followPlayer = true;
        PlaceNote();
        AnimSystem.AlphaTo(note, 0, 1, NoteFadeSeconds, callBack: _ =>
            Timer.AddTimer(NoteStaySeconds, false, 1, note.GetInstanceIDStr(), HandNoteOver));
    }

    protected override void Tick()
    {
        if (m_followPlayer && !CoreRoot.gameMgr.IsGameOver)
            PlaceNote();
    }

    private void PlaceNote()
    {
        if (m_weaponNode.IsAlive() && CoreRoot.sceneMgr.GetPlayer().OrNull() is { } player)
            m_weaponNode.Position = player.Position + Vec3.Up;
    }

    private void HandNoteOver(object[] unused)
    {
        m_followPlayer = false;
        if (m_weaponNode.IsAlive())
            EventMgr.TriggerEvent(GlobalDef.weaponUIMove, m_weaponNode);
    }
}
