/*
 * Shows one of three roots for an object, by its fixed place in objectDetailRoots: 0 for a built
 * list of parameters, 1 for a spike, 2 for a path point. SetupUiForObject must come before
 * SetDetailData and GetDetailData, because those pair each parameter with the control at the same
 * index of listCommonControls. The Set methods write values into the controls; the Get methods
 * read them back, answering false where a number can't be read. Watch joins the controls' own
 * events to changed and changeEnded, at creation for the fixed panels and after each build for the
 * list.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Editor;

/// <summary>Builds the controls for the selected object's details, and carries values between them and the records.</summary>
public sealed class ObjectDetailPanelHelper : Component
{
    /// <summary>The parameter list, the spike panel and the path point panel.</summary>
    public List<Entity> objectDetailRoots = [];

    // Templates.
    public Entity commonParent = null!, goFieldName = null!, goInputField = null!, goToggle = null!, goToggleGroup = null!;

    /// <summary>
    /// The first two are kept opposite by SetSpikeData, and only spike_fixed is read back.
    /// </summary>
    public UiToggle spike_fixed = null!, spike_dynamic = null!, pathPoint_closed = null!;
    public Entity spike_timeRoot = null!;
    public UiTextField spike_upTime = null!, spike_downTime = null!, spike_startTime = null!;

    public Entity? commonParentInstance;

    /// <summary>The user has changed a value; and has finished with it, which a toggle has at once.</summary>
    public Signal changed = new(), changeEnded = new();

    /// <summary>One for each parameter; null for a type that has no control.</summary>
    public readonly List<Component?> listCommonControls = [];

    private const float RowHeight = 70;

    /// <summary>
    /// The anchored Y of the row being filled; it falls as rows are finished.
    /// </summary>
    private float rowY;

    public void SetupUiForObject(ObjectInfo obj)
    {
        // All roots go dark first, so an object without details leaves none active and Controls
        // returns an empty list.
        objectDetailRoots.ForEach(root => root.Active = false);
        commonParentInstance?.DestroyNow();
        commonParentInstance = null;
        // Cleared along with the old instance: a control left here would shift the index of each
        // new one.
        listCommonControls.Clear();

        if (obj.res.IsSpike)
            objectDetailRoots[1].Active = true;
        else if (obj.res.IsPathPoint)
            objectDetailRoots[2].Active = true;
        else if (obj.listParameters != null)
            BuildList(obj.listParameters);
    }

    public void SetSpikeData(SpikeData spikeData)
    {
        (spike_fixed.IsOn, spike_dynamic.IsOn) = (spikeData.bFixed, !spikeData.bFixed);
        Show(spike_upTime, spikeData.upTime);
        Show(spike_downTime, spikeData.downTime);
        Show(spike_startTime, spikeData.startTime);
    }

    public bool GetSpikeData(ref SpikeData spikeData)
    {
        // All three are parsed before anything is stored, so a bad field leaves the caller's data
        // as it was.
        if (!TryRead(spike_upTime, out float up) || !TryRead(spike_downTime, out float down) || !TryRead(spike_startTime, out float start))
            return false;

        spikeData = new(spike_fixed.IsOn, up, down, start);
        return true;
    }

    public void SetPathPointData(PathPointData pathPointData) => pathPoint_closed.IsOn = pathPointData.bClose;

    public bool GetPathPointData(ref PathPointData pathPointData)
    {
        // Only this member is written; the path's list of points in the caller's data stays.
        pathPointData.bClose = pathPoint_closed.IsOn;
        return true;
    }

    public void SetDetailData(List<Parameter> listParameters)
    {
        // Pairs by position and stops at the shorter list, so with no controls built nothing is
        // written.
        foreach (var (parameter, control) in listParameters.Zip(listCommonControls))
        {
            switch (control)
            {
                case UiTextField field when parameter.type == "int": Show(field, parameter.valueInt); break;
                case UiTextField field when parameter.type == "float": Show(field, parameter.valueFloat); break;
                // Must follow the two guarded cases, which would otherwise never be reached; it
                // takes the "string" fields.
                case UiTextField field: field.Text = parameter.valueString; break;
                case UiToggle toggle: toggle.IsOn = parameter.valueBool; break;
                // The value is an index into the choices: 2 switches on the third, and one outside
                // the list throws.
                case UiToggleGroup group: Choices(group)[parameter.valueInt].IsOn = true; break;
            }
        }
    }

    /// <summary>False when a field holds no number.</summary>
    public bool GetDetailData(List<Parameter> listParameters)
    {
        for (var i = 0; i < listParameters.Count; i++)
        {
            // Parameter is a struct, so this is a copy, and the change counts only once it is
            // stored back below.
            var parameter = listParameters[i];
            var isSound = true;
            switch (listCommonControls[i])
            {
                case UiTextField field when parameter.type == "int": isSound = TryRead(field, out parameter.valueInt); break;
                case UiTextField field when parameter.type == "float": isSound = TryRead(field, out parameter.valueFloat); break;
                case UiTextField field: parameter.valueString = field.Text; break;
                case UiToggle toggle: parameter.valueBool = toggle.IsOn; break;
                // With no choice on, the case does not match and the parameter keeps the value it
                // came with.
                case UiToggleGroup group when Choices(group).FindIndex(choice => choice.IsOn) is >= 0 and var chosen:
                    parameter.valueInt = chosen;
                    break;
            }

            // Parameters before the bad one are already stored by now, so the list is only to be
            // used when the answer is true.
            if (!isSound)
                return false;
            listParameters[i] = parameter;
        }

        return true;
    }

    /// <summary>The controls of the details now shown, top to bottom, hidden ones too: they come as the choices above them change.</summary>
    public List<UiControl> Controls() => objectDetailRoots.Find(static root => root.Active)?.GetAllInChildren<UiControl>(includeInactive: true) ?? [];

    protected override void Created() => objectDetailRoots.ForEach(Watch);

    /// <summary>
    /// Checked each tick, so the times follow the toggle whether the user or SetSpikeData set it.
    /// </summary>
    protected override void Tick() => spike_timeRoot.Active = !spike_fixed.IsOn;

    /// <summary>
    /// A toggle's place in this list is the enum's value, so building, reading and writing must all
    /// use the same order.
    /// </summary>
    private static List<UiToggle> Choices(UiToggleGroup group) => group.Entity.GetAllInChildren<UiToggle>(includeInactive: true);

    /// <summary>Too many digits parse as infinity, which no map file can hold.</summary>
    private static bool TryRead<T>(UiTextField field, out T value) where T : struct, INumber<T> =>
        T.TryParse(field.Text, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);

    /// <summary>Leaves a text that already means the value, such as "1.", so that typing is not disturbed.</summary>
    private static void Show<T>(UiTextField field, T value) where T : struct, INumber<T>
    {
        // For the value 1.5, the text "1.50" stays, while "2" or an empty text is replaced. Both
        // directions use the invariant culture, so a decimal comma on the user's machine can't
        // break the round trip.
        if (!TryRead(field, out T shown) || shown != value)
            field.Text = value.ToString(null, CultureInfo.InvariantCulture);
    }

    private static Entity Spawn(Entity template, Entity parent)
    {
        var copy = template.Copy(parent);
        copy.Active = true;
        return copy;
    }

    private void BuildList(List<Parameter> parameters)
    {
        objectDetailRoots[0].Active = true;
        commonParentInstance = Spawn(commonParent, objectDetailRoots[0]);
        // Starts again from the template's height; otherwise each new list would begin below the
        // last one.
        rowY = goToggle.UiRect.AnchoredPosition.Y;
        foreach (var parameter in parameters)
            listCommonControls.Add(BuildControl(parameter, commonParentInstance));
        // Comes after the building, so the first choice that BuildControl switches on can't raise
        // changeEnded.
        Watch(commonParentInstance);
    }

    private void Watch(Entity controls)
    {
        foreach (var toggle in controls.GetAllInChildren<UiToggle>(includeInactive: true))
            toggle.Changed.Listen(_ => changeEnded.Raise());
        foreach (var field in controls.GetAllInChildren<UiTextField>(includeInactive: true))
        {
            field.Changed.Listen(_ => changed.Raise());
            field.EditEnded.Listen(_ => changeEnded.Raise());
        }
    }

    private Component? BuildControl(Parameter parameter, Entity list)
    {
        switch (parameter.type)
        {
            case "int" or "float" or "string":
                // The name leaves rowY alone, so the input field that follows lands on the same
                // row.
                AddToRow(goFieldName, list, parameter.displayName);
                var field = FinishRow(goInputField, list).Get<UiTextField>()!;
                field.Entity.Name = parameter.name;
                field.Kind = parameter.type switch { "int" => UiFieldKind.Integer, "float" => UiFieldKind.Decimal, _ => UiFieldKind.Text };
                return field;
            case "bool":
                return FinishRow(goToggle, list).Get<UiToggle>();
            case "enum":
                AddToRow(goFieldName, list, parameter.displayName);
                // The group keeps its template's position and only its toggles follow rowY: three
                // choices lower it by 210.
                var group = Spawn(goToggleGroup, list).Get<UiToggleGroup>()!;
                foreach (var label in parameter.enumDisplayName!)
                    FinishRow(goToggle, group.Entity, label).Name = label;
                // Needs at least one label. This choice holds until SetDetailData switches on the
                // parameter's own.
                Choices(group)[0].IsOn = true;
                return group;
            default:
                return null;
        }
    }

    private Entity AddToRow(Entity template, Entity parent, string? textId)
    {
        var copy = Spawn(template, parent);
        // X stays the template's, which is what sets names and fields in separate columns.
        copy.UiRect.AnchoredPosition = new(copy.UiRect.AnchoredPosition.X, rowY);
        if (textId != null)
            copy.GetInChildren<UiText>(includeInactive: true)!.Text = CoreRoot.gameTextMgr.GetText(textId);
        return copy;
    }

    private Entity FinishRow(Entity template, Entity parent, string? textId = null)
    {
        var copy = AddToRow(template, parent, textId);
        // Lowered only after the copy is placed: a start at 100 gives rows at 100, 30 and -40.
        rowY -= RowHeight;
        return copy;
    }
}
