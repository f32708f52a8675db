/*
 * Lets the player pick an outfit and keeps the menu's main navigation disabled while it is open.
 * The slots are built on the first opening and kept in a dictionary by key. A click on a slot
 * comes back as the SelectClothes event, upon which the window marks that slot, unmarks the others
 * and stores the key.
 */
namespace Game.Ui.Outfits;

/// <summary>The choice of outfit: the default one, the install channel's, and a slot that is not open yet.</summary>
public class ClothesWindow : UIWindowBase
{
    public const string DefaultOutfit = "默认", ClosedSlot = "未开放";

    public Entity ClothesItem = null!, clothesParent = null!;

    private readonly Dictionary<string, ClothesItem> _clothesDict = [];

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        AddOnClickListener("ContinueBtn1", _ => RecoverGame());
        if (_clothesDict.Count == 0)
            BuildSlots();

        var navigation = Entity.GetOrAdd<UIMouseAssign>();
        // Collected after the slots are built, so that their controls are in the list too.
        navigation.panelButton = Entity.GetAllInChildren<UiControl>();
        navigation.operateDelegate = OnCommand;

        // On the first outfit each time, not on "continue" from the last visit.
        navigation.m_pointerId = 0;
        navigation.OnInit();
        navigation.OnShow();
        EnableMenu(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        Get<UIMouseAssign>()?.OnHide();
        EnableMenu(true);
    }

    /// <summary>
    /// A key that has no slot unmarks them all and stores nothing.
    /// </summary>
    public void OnSelectClothes(string eventName, string key)
    {
        foreach (var (slotKey, slot) in _clothesDict)
        {
            if (slotKey != key)
            {
                slot.UnSelect();
                continue;
            }
            slot.Select();
            StoredSettings.Set("ChannelName", key);
            CoreRoot.gameMgr.ChannelName = key;
        }
    }

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener<string>(GlobalDef.SelectClothes, OnSelectClothes);
    }

    private static void EnableMenu(bool enable) => UIManager.GetUI<MainMenuWindow>()?.mouseAssignList[0].Enable = enable;

    /// <summary>
    /// Distinct leaves one slot where the install channel bears the default's name.
    /// </summary>
    private void BuildSlots()
    {
        // A channel without a name of its own gets no slot.
        foreach (var key in new[] { DefaultOutfit, OrvexTools.GetConfigChannel(), ClosedSlot }.Where(key => key != "").Distinct())
        {
            var slot = ClothesItem.Copy(clothesParent).Get<ClothesItem>()!;
            // The closed slot is neither marked nor selectable, even if its key is the current
            // channel name.
            slot.OnInit(key, key != ClosedSlot && key == CoreRoot.gameMgr.ChannelName, key != ClosedSlot);
            slot.SetShown(true);
            // The count is read before the slot is added, so the slots stand at x = 163, 485 and
            // 807.
            slot.UiRect.AnchoredPosition = new(163 + 322 * _clothesDict.Count, -256);
            _clothesDict[key] = slot;
        }
    }

    private void OnCommand(OperateSource source, string code)
    {
        if (code == OperateCode.Back)
            RecoverGame();
    }

    private void RecoverGame()
    {
        UiSounds.Close();
        UIManager.CloseUIWindow(this);
    }
}
