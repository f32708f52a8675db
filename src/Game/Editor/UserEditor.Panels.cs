/*
 * Runs the palette of resources, the bar of recent ones, the choice of drawing mode and the system
 * panel. A picked card goes through OnResourceSelect into the recent list, and
 * SetCurentSelectResource then sets curSelRes, by index in that list, for the gestures to use.
 * Mark shows by colour which button is chosen. SetUpPanels must run before the rest, because it
 * makes the frames of the recent bar and stores the normal colours that Mark puts back.
 */
namespace Game.Editor;

// Choosing what to place and how.
public sealed partial class UserEditor
{
    public Entity EditPanelRoot = null!, resourcePanel = null!, systemPanel = null!;
    public Entity resButtonRoot = null!, recentSelBtnRoot = null!;

    // Templates.
    public Entity iconBtn = null!, recentSelBtn = null!;

    public UiButton sceneBtn = null!, itemBtn = null!, characterBtn = null!, allBtn = null!;
    public UiButton dotBtn = null!, lineBtn = null!, rectBtn = null!, rubberBtn = null!;
    public Color colorSelected = new(0.27734375f, 0.875f, 0.46484375f);

    public string resourceGroup = "none", editModel = "dot";

    /// <summary>Null is the eraser.</summary>
    public MapResource? curSelRes;

    /// <summary>Most recent first.</summary>
    public readonly List<MapResource> listRecentSelRes = [];

    /// <summary>
    /// Also the number of frames made in SetUpPanels, so that each entry of the recent list has a
    /// frame at its index.
    /// </summary>
    private const int RecentCount = 10;

    private readonly List<Entity> listResButtons = [], listRecentSelResButtons = [];
    private UiColors cbNormal;

    private const int CardColumns = 7;

    private UIMouseAssign? Palette => resourcePanel.Get<UIMouseAssign>();

    public void OnResourceBtn()
    {
        resourcePanel.Active = true;
        Palette?.m_pointerId = 0;
        // True only until a group is first chosen; later openings show the last group with the
        // cards already built.
        if (resourceGroup == "none")
            OnResourceGroupBtn("scene");
        PointAtPalette();
    }

    public void HideResourcePanel()
    {
        resourcePanel.Active = false;
        Palette?.OnHide();
    }

    public void OnResourceGroupBtn(string strGroup)
    {
        if (strGroup == resourceGroup)
            return;

        resourceGroup = strGroup;
        UpdateResourcePanel();
    }

    public void OnModelBtn(string modelName)
    {
        editModel = modelName;
        UpdateEditToolPanel();
    }

    /// <summary>
    /// No entry has index -1, so the lookup gives null, the eraser.
    /// </summary>
    public void OnRubberBtn() => SetCurentSelectResource(-1);

    public void OnSystemBtn()
    {
        (systemPanel.Active, saveNotice.Text) = (true, "");

        // On saving each time, whatever was pointed at when it was last put away.
        if (systemPanel.Get<UIMouseAssign>() is { } menu)
        {
            menu.m_pointerId = 0;
            menu.OnShow();
        }
    }

    public void OnRecentUseButton(int buttonIndex) => SetCurentSelectResource(buttonIndex);

    public void OnResourceSelect(MapResource mapRes)
    {
        // A resource already listed keeps its place, so indices shift only when a new one comes in
        // at the front. An eleventh entry, at index 10, then drops out.
        if (!listRecentSelRes.Contains(mapRes))
        {
            listRecentSelRes.Insert(0, mapRes);
            if (listRecentSelRes.Count > RecentCount)
                listRecentSelRes.RemoveAt(RecentCount);
            UpdateRencentSelPanel();
        }

        SetCurentSelectResource(listRecentSelRes.IndexOf(mapRes));
        HideResourcePanel();
    }

    /// <summary>Chooses a recent resource; any other index, the eraser.</summary>
    public void SetCurentSelectResource(int index)
    {
        // ElementAtOrDefault gives null for a negative index or one past the end: with 3 recent
        // resources, index 5 means the eraser, and no frame lights up.
        curSelRes = listRecentSelRes.ElementAtOrDefault(index);
        foreach (var (i, frame) in listRecentSelResButtons.Index())
            frame.Get<UiImage>()!.Alpha = i == index && curSelRes != null ? 1 : 0;
        Mark(rubberBtn, curSelRes == null);
    }

    public void UpdateRencentSelPanel()
    {
        foreach (var (i, frame) in listRecentSelResButtons.Index())
        {
            frame.Active = i < listRecentSelRes.Count;
            if (frame.Active)
                ButtonOf(frame).Image!.Sprite = Icon(listRecentSelRes[i].iconSprite);
        }
    }

    public void UpdateResourcePanel()
    {
        Mark(sceneBtn, resourceGroup == "scene");
        Mark(itemBtn, resourceGroup == "item");
        Mark(characterBtn, resourceGroup == "character");
        Mark(allBtn, resourceGroup == "all");

        // The list must be emptied along with the cards, as PointAtPalette looks for a button in
        // each entry.
        listResButtons.ForEach(button => button.DestroyNow());
        listResButtons.Clear();
        foreach (var res in dicResGroup[resourceGroup].Where(res => !res.hideInEditor))
        {
            var card = iconBtn.Copy(resButtonRoot);
            (card.Name, card.Active) = (res.resId, true);
            card.GetInChildren<UiText>(includeInactive: true)!.Text = CoreRoot.gameTextMgr.GetText(res.displayName);
            ButtonOf(card).Image!.Sprite = Icon(res.iconSprite);
            ButtonOf(card).Clicked.Listen(() => OnResourceSelect(res));
            listResButtons.Add(card);
        }

        // A hidden palette gets its pointer set up on opening, by OnResourceBtn.
        if (resourcePanel.Active)
            PointAtPalette();
    }

    /// <summary>
    /// The palette's pointer, for keys and pads: the groups above, then the cards in rows, then the close button; up and down
    /// go a row at a time. It starts on the first group each time the palette opens, and stays where it is as the group changes.
    /// </summary>
    private void PointAtPalette()
    {
        if (Palette is not { } menu)
            return;

        UiButton[] groups = [sceneBtn, itemBtn, characterBtn, allBtn];
        var cards = listResButtons.ConvertAll(ButtonOf);
        menu.panelButton = [.. groups, .. cards, resourcePanel.FindDeep("CloseResources")!.Get<UiButton>()!];
        menu.OnInit();
        // The counts are steps along panelButton. From group i, 4 - i steps lead to the first
        // card, or to the close button if there are no cards.
        foreach (var (i, group) in groups.Index())
            group.Get<UIMouseOver>()!.rowDownCount = groups.Length - i;
        foreach (var (i, card) in cards.Index())
        {
            // Counting from 0 with 10 cards: card 8 goes up 7 to card 1 and card 2 down 7 to card
            // 9, while card 5 has only 5 steps left, which lead to the close button. In the first
            // row, i + 1 steps up lead to the last group.
            var over = card.Get<UIMouseOver>()!;
            (over.rowUpCount, over.rowDownCount) = (i < CardColumns ? i + 1 : CardColumns, Math.Min(CardColumns, cards.Count - i));
        }

        menu.OnShow();
    }

    public void UpdateEditToolPanel()
    {
        Mark(dotBtn, editModel == "dot");
        Mark(lineBtn, editModel == "line");
        Mark(rectBtn, editModel == "rect");
    }

    /// <summary>
    /// Both states are recoloured so that the mark does not vanish while the pointer is over the
    /// button.
    /// </summary>
    public void HighLightSelectedButton(UiButton btn) =>
        btn.Colors = btn.Colors with { Normal = colorSelected, Highlighted = colorSelected };

    private static UiButton ButtonOf(Entity entity) => entity.GetInChildren<UiButton>(includeInactive: true)!;

    private void Mark(UiButton button, bool isChosen)
    {
        // Colours are reset first, so the same call also clears the mark of a button no longer
        // chosen.
        button.Colors = cbNormal;
        if (isChosen)
            HighLightSelectedButton(button);
    }

    private void SetUpPanels()
    {
        foreach (var index in Enumerable.Range(0, RecentCount))
        {
            var frame = recentSelBtn.Copy(recentSelBtnRoot);
            ButtonOf(frame).Clicked.Listen(() => SetCurentSelectResource(index));
            listRecentSelResButtons.Add(frame);
        }

        resourcePanel.Active = systemPanel.Active = objectToolPanel.Active = objectDetailPanel.Active = scrollSlider.Active = false;
        systemPanel.Get<UIMouseAssign>()?.OnInit();
        controlBtn.Entity.Active = touchPlatform;
        // Must come before the first call to Mark, which would otherwise put back colours that
        // were not yet stored.
        cbNormal = sceneBtn.Colors;
        UpdateUndoRedoBtnState();
        UpdateEditToolPanel();

        foreach (var button in EditPanelRoot.Root.GetAllInChildren<UiButton>(includeInactive: true))
            button.Clicked.Listen(UiSounds.Click);
    }
}
