/*
 * Keeps the HUD's column of carried weapons, with the one in hand on top. OnInit registers the
 * handlers here: WeaponChanged turns the column and adds missing entries, DurabilityChanged
 * updates the top entry, and OpenWeaponUI drops a broken one. WeaponUIMove starts the flight of a
 * pick-up note, which Tick then carries frame by frame to the current entry. Foresee works apart
 * from the window, preparing a coming map's pictures through the same lookup that MakeEntry uses.
 */
namespace Game.Ui.Hud;

public partial class GameInfoWindow
{
    [AssetPath] private const string EntryTemplate = "Prefabs/Ui/UIWeaponItem";
    private const float NoteFlightSeconds = 0.5f;

    /// <summary>A hint shown while there is a weapon to switch to.</summary>
    public Entity? m_weaponFirstNote;

    public Entity m_weaponParent = null!;

    /// <summary>The listed entries by weapon id, from the top (the weapon in hand) down.</summary>
    private readonly OrderedDictionary<int, UIWeaponItem> m_weaponUIDict = [];

    /// <summary>
    /// Holds each entry ever made, by weapon id. Entries that leave the column are only hidden, so
    /// a weapon picked up again gets its old entry back.
    /// </summary>
    private readonly Dictionary<int, UIWeaponItem> m_cacheWeaponItemDict = [];
    private int m_curWeaponID = -1;
    private UIWeaponItem? m_curWeaponNote;

    private Entity? m_weaponNote;
    private Vec3 m_fromPos;
    private bool m_startMoveWeapon;
    private float m_moveTempTime;

    public void ChangeWeapon(InputUIOnClickEvent click) => SwitchWeapon();

    public void OnSwitchWeapon(int weaponId) => SwitchWeapon();

    public void CreateNewWeaponItem(float durability, WeaponParam weaponParam, bool isValid)
    {
        if (!m_cacheWeaponItemDict.TryGetValue(weaponParam.ID, out var entry))
            m_cacheWeaponItemDict[weaponParam.ID] = entry = MakeEntry(weaponParam);
        entry.SetShown(true);
        entry.SetDurability(Used(durability, weaponParam));
        // A weapon already listed keeps its place; a new one goes on top. WeaponChanged relies on
        // this to find its weapon in the list afterwards.
        if (!m_weaponUIDict.ContainsKey(weaponParam.ID))
            m_weaponUIDict.Insert(0, weaponParam.ID, entry);
        LayOutWeapons();
    }

    /// <summary>Flies the note of a picked-up weapon from the player to the list.</summary>
    protected override void Tick()
    {
        if (!m_startMoveWeapon || !m_weaponNote.IsAlive())
            return;
        // With no entry to fly to or no camera, the flight ends. The note is still hidden by the
        // callback of its scaling in WeaponUIMove.
        if (m_curWeaponNote == null || Camera.Main is not { } camera)
        {
            m_startMoveWeapon = false;
            return;
        }

        m_moveTempTime += Clock.Delta;
        // Worked out afresh each frame, because the entry is fixed on the screen while the camera
        // may move through the world.
        var target = camera.ScreenToWorld(m_curWeaponNote.m_detailParent.ScreenPosition).WithZ(0);
        m_weaponNote.Position = Vec3.Lerp(m_fromPos, target, m_moveTempTime / NoteFlightSeconds);
        // Tested after the move, so the frame that reaches the half second still places the note.
        m_startMoveWeapon = m_moveTempTime < NoteFlightSeconds;
    }

    /// <summary>
    /// Only asks for a switch. The column changes when WeaponChanged reports the weapon chosen.
    /// </summary>
    private static void SwitchWeapon() => EventMgr.TriggerEvent(GlobalDef.SwitchMainWeapon, true);

    /// <summary>
    /// The part worn away, not the part left: 30 of 40 gives 0.25. A weapon with no maximum counts
    /// as unused, which also avoids dividing by zero.
    /// </summary>
    private static float Used(float durability, WeaponParam weapon) => weapon.maxDurability > 0 ? 1 - durability / weapon.maxDurability : 0;

    /// <summary>
    /// Has the pictures of the entries that a coming map can list made: those of the weapons carried out of the last map, of
    /// the map's own, and of those that lie in it or that its enemies drop, whose icon is drawn on the ground, shadow and all.
    /// </summary>
    internal static void Foresee(SpriteAtlas atlas, ApplicationManager level, Entity scene)
    {
        Stage.Foresee<Entity>(EntryTemplate);
        // Inactive objects count too, and drops with a ratio of zero or less are left out.
        var lying = scene.GetAllInChildren<WeaponItem>(includeInactive: true).Select(item => item.m_weaponID)
            .Concat(scene.GetAllInChildren<DropWeapon>(includeInactive: true).SelectMany(drop => drop.m_weaponRatios)
                .Where(row => row.ratio > 0).Select(row => row.id))
            .ToHashSet();
        var listed = CoreRoot.levelMgr.LastMapWeaponList.Select(weapon => weapon.id).Append(level.defaultWeaponId);
        foreach (var id in listed.Concat(lying).Distinct())
        {
            if (!CoreRoot.gameMgr.WeaponItemList.TryGetValue(id, out var weapon))
                continue;
            var (icon, name) = Pictures(weapon);
            // A weapon lying in the map needs its icon twice: with a shadow for the ground, and
            // without one, beside its name, for the column.
            if (icon != null && lying.Contains(id))
                atlas.Foresee(icon, withShadow: true);
            atlas.Foresee(icon, name);
        }
    }

    private static (Sprite? Icon, Sprite? Name) Pictures(WeaponParam weapon) => (
        ResourcesManager.Load<Sprite>($"Sprites/Weapon/icon_{weapon.iconName}"),
        ResourcesManager.Load<Sprite>($"Sprites/Weapon/{Languages.Pick("btn_weapon_", "name_weapon_en_")}{weapon.iconName}"));

    private UIWeaponItem MakeEntry(WeaponParam weapon)
    {
        var entry = Assets.Require<Entity>(EntryTemplate).Copy(m_weaponParent).Get<UIWeaponItem>()!;
        var (icon, name) = Pictures(weapon);
        entry.SetSprite(weapon.weaponName, icon, name, name, weapon.isRidingSpecialWeapon);
        return entry;
    }

    private void LayOutWeapons()
    {
        // Goes from the bottom up, so the weapon in hand is the last to be given the highest
        // sibling index. Element 2 with a height of 60 is placed at -120.
        for (var i = m_weaponUIDict.Count - 1; i >= 0; i--)
        {
            var entry = m_weaponUIDict.GetAt(i).Value;
            entry.SetSimple(i > 0);
            entry.UiRect.AnchoredPosition = new(0, -i * entry.GetHeight());
            entry.Entity.SiblingIndex = int.MaxValue;
        }
    }

    private void ClearWeapons()
    {
        m_weaponFirstNote.SetShown(false);
        foreach (var entry in m_weaponUIDict.Values)
            entry.SetShown(false);
        m_weaponUIDict.Clear();
        m_curWeaponID = -1;
    }

    private void WeaponChanged(string eventName, SingleWeapon singleWeapon, WeaponParam weaponParam)
    {
        m_curWeaponID = weaponParam.ID;

        // The column turns until the chosen weapon is on top, so the others keep their order round it.
        for (var turns = m_weaponUIDict.IndexOf(m_curWeaponID); turns > 0; turns--)
        {
            // With 5, 2, 7 listed and 7 chosen, two turns give 2, 7, 5 and then 7, 5, 2. An
            // unlisted weapon has index -1, so nothing turns and the call below puts it on top.
            var (id, entry) = m_weaponUIDict.GetAt(0);
            m_weaponUIDict.RemoveAt(0);
            m_weaponUIDict.Add(id, entry);
        }
        CreateNewWeaponItem(singleWeapon.durability, weaponParam, true);

        m_curWeaponNote = m_weaponUIDict[m_curWeaponID];
        // Entries are reused, so an old listener must go first, or one click would ask for several
        // switches.
        m_curWeaponNote.switchBtn.Clicked.RemoveListeners();
        m_curWeaponNote.switchBtn.Clicked.Listen(SwitchWeapon);
        if (CoreRoot.sceneMgr.GetPlayerActor().OrNull() is PlayerController)
            EventMgr.TriggerEvent(GlobalDef.UI_ChangeWeaponBtn, m_weaponUIDict.Count > 1);
        m_weaponFirstNote.SetShown(m_weaponUIDict.Count > 1);
    }

    /// <summary>With false: the weapon in hand broke.</summary>
    private void OpenWeaponUI(string eventName, bool isOpen)
    {
        // Remove fails when the current id is not listed, as with the -1 left by ClearWeapons, and
        // then nothing changes.
        if (isOpen || !m_weaponUIDict.Remove(m_curWeaponID, out var broken))
            return;
        broken.SetShown(false);
        LayOutWeapons();
    }

    /// <summary>
    /// The event brings the part left, while the entry takes the part used, as in Used.
    /// </summary>
    private void DurabilityChanged(string eventName, float ratio) => m_curWeaponNote?.SetDurability(1 - ratio);

    private void WeaponUIMove(string eventName, Entity note)
    {
        (m_weaponNote, m_fromPos, m_moveTempTime, m_startMoveWeapon) = (note, note.Position, 0, true);
        // Lasts as long as the flight, and its callback hides the note; Tick only moves it.
        AnimSystem.Scale(note, Vec3.One, new(1.5f, 1.5f, 1), NoteFlightSeconds, callBack: _ => note.Active = false);
    }
}
