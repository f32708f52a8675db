namespace Game.Editor;

// The selected object, and how changes in its detail panel become history.
public sealed partial class UserEditor
{
    public Entity objectDetailPanel = null!;
    public UiText objectTitle = null!;

    public ObjectInfo? curSelectObject;

    /// <summary>The edit that the user is still typing.</summary>
    public ObjectDetailChangeCmd? cachedDetailChangeCmd;

    /// <summary>The program itself is writing into the panel, so the changes it reports are not the user's.</summary>
    public bool flushDetailDataToUi;

    /// <summary>The share of the screen's width that is well clear of the detail panel.</summary>
    private const float PanelFreeShare = 0.65f;

    private ObjectDetailPanelHelper detailPanelHelper = null!;


    public static void CopyParameters(List<Parameter> listDes, List<Parameter> listSrc)
    {
        listDes.Clear();
        listDes.AddRange(listSrc);
    }

    public static bool IsParametersEqual(List<Parameter> list1, List<Parameter> list2) =>
        list1.Count == list2.Count && list1.Zip(list2).All(pair => pair.First.HasValueOf(pair.Second));

    public void SetCurSelectObject(ObjectInfo? objectInfo)
    {
        if (objectInfo != curSelectObject)
            PutDetailsAway();

        // An edit still being typed belongs to the object it began on: carried over, it would hand one object's old values to another.
        (curSelectObject, cachedDetailChangeCmd, flushDetailDataToUi) = (objectInfo, null, true);
        objectToolPanel.Active &= objectInfo != null;
        objectDetailPanel.Active = objectInfo?.res is { IsSpike: true } or { IsPathPoint: true } or { listParameters: not null };
        if (objectInfo != null && objectDetailPanel.Active)
        {
            objectTitle.Text = CoreRoot.gameTextMgr.GetText(objectInfo.res.displayName);
            detailPanelHelper.SetupUiForObject(objectInfo);
            ShowDetails(objectInfo);
            KeepPanelClearOf(objectInfo);
        }

        flushDetailDataToUi = false;
    }

    public void OnDetailChange()
    {
        if (curSelectObject is not { } info || flushDetailDataToUi)
            return;

        var current = ObjectDetail.Of(info);
        if (ReadDetails(info) is not { } wanted || wanted.IsSameAs(current))
            return;

        // An entry of the history may change only while it is the newest.
        var cmd = cachedDetailChangeCmd is { } cached && ReferenceEquals(cached, NextToUndo) ? cached : new(info, current);
        cmd.newDetail = wanted;
        DoCommand(cmd);
        (cachedDetailChangeCmd, info.res.lastEditObject) = (cmd, info);
    }

    public void OnDetailChangeEnd()
    {
        if (curSelectObject is not { } info || flushDetailDataToUi)
            return;

        OnDetailChange();
        cachedDetailChangeCmd = null;

        // A field left with no number in it goes back to the value that holds: the object keeps that value and the map saves
        // it, so a field still showing the text that could not be read would say otherwise.
        ShowDetails(info);
    }

    private void DoCommandObjectDetailChange(ObjectDetailChangeCmd cmd, bool bDo)
    {
        var (info, detail) = (cmd.objectInfo, bDo ? cmd.newDetail : cmd.oldDetail);
        if (!bDo)
            cachedDetailChangeCmd = null;

        if (info.res.IsSpike)
            info.spikeData = detail.spikeData;
        else if (info.res.IsPathPoint)
            info.Path.ForEach(point => point.pathPointData = detail.pathPointData);
        else
            CopyParameters(info.listParameters!, detail.listParameters);

        ShowDetails(info);
        RefreshPatrols(info);
    }

    /// <summary>The details' own pointer is taking the presses, the grid's cursor waiting.</summary>
    private bool AreDetailsInHand => DetailsMenu is { Enable: true } && objectDetailPanel.Active;

    private UIMouseAssign? DetailsMenu => objectDetailPanel.Get<UIMouseAssign>();

    /// <summary>E (the right stick's press) takes the selected object's details in hand, when it has any.</summary>
    private void TakeDetails()
    {
        if (!objectDetailPanel.Active || DetailsMenu is not { } menu)
            return;

        menu.panelButton = detailPanelHelper.Controls();
        menu.OnInit();
        menu.m_pointerId = 0;
        menu.OnShow();
    }

    private void PutDetailsAway()
    {
        if (DetailsMenu is { Enable: true } menu)
            menu.OnHide();
    }

    /// <summary>The panel stands at the right, unless it would cover the object or its buttons there.</summary>
    private void KeepPanelClearOf(ObjectInfo info)
    {
        var panel = objectDetailPanel.UiRect;
        var onLeft = camera.WorldToViewport(info.pos).X > PanelFreeShare;
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = new(onLeft ? 0 : 1, 1);
        panel.AnchoredPosition = new(MathF.Abs(panel.AnchoredPosition.X) * (onLeft ? 1 : -1), panel.AnchoredPosition.Y);
    }

    /// <summary>The object's details as the panel has them; null while a field holds no number.</summary>
    private ObjectDetail? ReadDetails(ObjectInfo info)
    {
        var (spike, point, parameters) = ObjectDetail.Of(info);
        var isSound = info.res.IsSpike ? detailPanelHelper.GetSpikeData(ref spike)
            : info.res.IsPathPoint ? detailPanelHelper.GetPathPointData(ref point)
            : detailPanelHelper.GetDetailData(parameters);
        return isSound ? new ObjectDetail(spike, point, parameters) : null;
    }

    private void ShowDetails(ObjectInfo info)
    {
        flushDetailDataToUi = true;
        if (info.res.IsSpike)
            detailPanelHelper.SetSpikeData(info.spikeData);
        else if (info.res.IsPathPoint)
            detailPanelHelper.SetPathPointData(info.pathPointData);
        else if (info.listParameters != null)
            detailPanelHelper.SetDetailData(info.listParameters);
        flushDetailDataToUi = false;
    }
}
