namespace Game.Input.Arranging;

/// <summary>Lets the player move and resize the HUD's controls, and keeps the arrangement with the account.</summary>
public sealed partial class CustomBattleUi : Component
{
    private const string FileName = "/CustomUi.json";

    /// <summary>The movable controls, in the order of the file.</summary>
    public List<Entity> buttonRoots = [];

    public List<UiRect> blockAreaImages = [];
    public Entity setupRoot = null!, background = null!, foreground = null!, selectImage = null!;
    public UiSlider slider = null!;

    /// <summary>The scale here is the player's factor on top of the default one.</summary>
    private PlaceData[] customUiData = [];

    private PlaceData[] defaultUiData = [];

    /// <summary>The layout as authored, which unlike pixels holds for any size of window.</summary>
    private (Vec2 AnchoredPosition, float Scale)[] authored = [];

    public void LoadAndUpdateCustomUiData()
    {
        MeasureDefaults();
        LoadCustomUiData(GlobalFunctions.GetSavePath() + FileName);
        ApplyLayout();
    }

    /// <summary>A control with no sound entry keeps its default place.</summary>
    public void LoadCustomUiData(string strPath)
    {
        var saved = SafeFile.Read(strPath, TouchLayoutFile.Read) ?? [];
        if (saved.Index().Where(entry => entry.Item == null).Select(entry => entry.Index).ToList() is { Count: > 0 } dropped)
            Log.ErrorOnce($"{strPath}: entries {string.Join(", ", dropped)} make no sense and are dropped; their controls keep their default places.");
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        for (var i = 0; i < Math.Min(saved.Length, customUiData.Length); i++)
        {
            if (saved[i] is { } place)
                Put(i, screen.Clamp(place.pos), Maths.Clamp(place.scale, slider.Min, slider.Max));
        }
    }

    public void SaveCustomUiData() =>
        GlobalFunctions.SaveStringToFile(GlobalFunctions.GetSavePath() + FileName, TouchLayoutFile.Write(customUiData));

    public void OnLoginSucessUI(string eventId) => LoadAndUpdateCustomUiData();

    protected override void Started()
    {
        authored = [.. buttonRoots.Select(control => (control.UiRect.AnchoredPosition, control.LocalScale.X))];
        LoadAndUpdateCustomUiData();
        EventMgr.AddListener(GlobalDef.CustomBattleUi, OnCustomBattleUi);
        EventMgr.AddListener(GlobalDef.LoginSucessUI, OnLoginSucessUI);
        EventMgr.AddListener(GlobalDef.UI_RecoverGame, OnRecoverGame);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OnOperateChange);
        ShowSetup(false);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>Puts every control back where it was authored and starts the working layout from there.</summary>
    private void MeasureDefaults()
    {
        defaultUiData = new PlaceData[buttonRoots.Count];
        foreach (var (i, control) in buttonRoots.Index())
        {
            control.UiRect.AnchoredPosition = authored[i].AnchoredPosition;
            control.LocalScale = new(authored[i].Scale, authored[i].Scale, 1);
            defaultUiData[i] = new(control.UiRect.ScreenPosition, authored[i].Scale, TouchArea.Radius(control));
        }

        customUiData = Array.ConvertAll(defaultUiData, static place => place with { scale = 1 });
    }

    private void Put(int index, Vec2 pos, float factor) => customUiData[index] = new(pos, factor, defaultUiData[index].radius * factor);

    /// <summary>Puts one control back where the player's layout has it.</summary>
    public void ApplyLayout(Entity control)
    {
        if (buttonRoots.IndexOf(control) is >= 0 and var index && index < customUiData.Length)
            Apply(index);
    }

    private void ApplyLayout()
    {
        for (var i = 0; i < buttonRoots.Count; i++)
            Apply(i);
    }

    private void Apply(int index)
    {
        var (control, scale) = (buttonRoots[index], defaultUiData[index].scale * customUiData[index].scale);
        control.LocalScale = new(scale, scale, 1);
        control.UiRect.ScreenPosition = customUiData[index].pos;
        control.Get<Joystick>()?.OnLayoutChanged();
    }
}
