/*
 * Turns a press of its button into one change to the running game, chosen by m_dataSetType.
 * Started ties the click to SetCommand and looks for a GMButtonParam on the parent, whose number
 * the Screen and Background kinds use. SetCommand flips pressedOddly and then picks a case; where
 * a guard fails, nothing more happens. Kinds that go to and fro remember their side in
 * pressedOddly, eventState, hidden or the game's own data.
 */
namespace Game.Debug.Panel;

/// <summary>A button of the debug panel with one fixed action.</summary>
public sealed class GMSetCommand : Component
{
    private const int Immortal = 10000;
    private const int MostDirections = 128;

    public DataSetType m_dataSetType = DataSetType.PreAttackWarning;
    public string m_eventName = "";
    public int m_intValue = 1;
    public UiText? m_paramText;

    // Which parts of the picture the Background kind has hidden, by number; a hidden object could not be found again.
    private readonly Dictionary<int, Entity> hidden = [];
    private GMButtonParam? m_buttonParam;

    // A button has one kind, so one memory serves every kind that switches to and fro.
    private bool pressedOddly;
    private bool? eventState;

    public PlayerController? playerController => CoreRoot.sceneMgr.GetPlayerController();

    private static GameMgr Game => CoreRoot.gameMgr;

    private UiText Label => Entity.GetInChildren<UiText>()!;

    /// <summary>
    /// Forgets the toggle when the ClearScene event comes, so the next TwiceEventType press sends
    /// false whatever was sent last; the label keeps its text until then.
    /// </summary>
    public void ClearScene() => eventState = null;

    public void SetCommand()
    {
        // Flipped before the switch, so the first press sees true: ShowFPS then sends true, while
        // Enemy, Props and Light pass false.
        pressedOddly = !pressedOddly;
        switch (m_dataSetType)
        {
            case DataSetType.WarningAimSprite:
                Game.GameData.rushAimType = Game.GameData.rushAimType == 0 ? 1 : 0;
                break;
            case DataSetType.PreAttackWarning:
                Game.GameData.preWarningType = Game.GameData.preWarningType == 0 ? 1 : 0;
                break;
            case DataSetType.PlayerLife:
                playerController?.life = m_intValue;
                Game.PlayerLife = m_intValue;
                break;
            case DataSetType.WeaponAll:
                playerController?.WeaponController.GMAddWeapon();
                break;
            case DataSetType.CloseAudio:
                Label.Text = pressedOddly ? "打开音效" : "关闭音效";
                break;
            // Without a m_paramText, an m_intValue outside 0 to 128 matches no case and the count
            // stays as it was.
            case DataSetType.MultiDir when m_paramText is not null || m_intValue is >= 0 and <= MostDirections:
                Game.SetMultiDirCount(m_paramText is null ? m_intValue : int.Parse(m_paramText.Text));
                break;
            case DataSetType.Enemy:
                CoreRoot.enemyMgr.GMCloseEnemy(!pressedOddly);
                break;
            case DataSetType.Props:
                CoreRoot.sceneMgr.GMCloseProps(!pressedOddly);
                break;
            case DataSetType.Light:
                CoreRoot.sceneMgr.GMCloseLight(!pressedOddly);
                break;
            case DataSetType.Screen:
                // At least 1, so the division cannot meet a zero: 2 gives 960 by 540, and a
                // missing parameter or 0 gives the full 1920 by 1080.
                var divisor = Math.Max(1, m_buttonParam?.Value ?? 1);
                Game.SetResolution(1920 / divisor, 1080 / divisor, fullScreen: true);
                break;
            case DataSetType.BackEffect:
                Game.BackEffect = !Game.BackEffect;
                CameraController.Instance.CloseBackEffect(Game.BackEffect);
                break;
            case DataSetType.Background when m_buttonParam is not null:
                SwitchBackground(m_buttonParam.Value);
                break;
            case DataSetType.EventType:
                EventMgr.TriggerEvent(m_eventName);
                break;
            case DataSetType.TwiceEventType:
                RaiseToggle();
                break;
            case DataSetType.ShowFPS:
                EventMgr.TriggerEvent(GlobalDef.ShowFPS, pressedOddly);
                break;
            // Matches only a list that is not empty, so with no civilian on the stage the stored
            // life does not change either.
            case DataSetType.Civilian when Stage.FindAll<Civilian>() is [_, ..] civilians:
                Game.CivilianLife = OtherLife(Game.CivilianLife);
                civilians.ForEach(civilian => civilian.life = Game.CivilianLife);
                break;
            case DataSetType.Dezar when CoreRoot.sceneMgr.GetDezarActor() is { } companion:
                companion.life = Game.DezarLife = OtherLife(Game.DezarLife);
                break;
            case DataSetType.ClearData:
                Game.GMClearAllData();
                break;
            case DataSetType.RestartLevel:
                Game.ReloadScene(fromPause: true);
                break;
        }
    }

    protected override void Started()
    {
        Get<UiButton>()!.Clicked.Listen(SetCommand);
        m_buttonParam = Entity.Parent?.Get<GMButtonParam>();
        EventMgr.AddListener(GlobalDef.ClearScene, ClearScene, removeOnLoadScene: false);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>
    /// 10000 becomes 1 and anything else becomes 10000, so a life of 37 goes first to 10000 and
    /// only then to 1.
    /// </summary>
    private static int OtherLife(int life) => life == Immortal ? 1 : Immortal;

    private static void SwitchWindow(string name)
    {
        if (UIManager.GetUI(name) is null)
            UIManager.OpenUIWindow(name);
        else
            UIManager.CloseUIWindow(name);
    }

    private static Entity? BackgroundObject(int number) => number switch
    {
        0 => Stage.Find("L1-1-2"),
        3 => Stage.Find("GridBase (1)"),
        4 => CoreRoot.sceneMgr.EnemyTransParent,
        5 => CoreRoot.sceneMgr.GetPlayer(),
        6 => Stage.Find("Tips"),
        _ => null,
    };

    /// <summary>
    /// For 3, the first press finds nothing in hidden, looks the object up, stores it and turns it
    /// off; the second takes it out and turns it on. If the stored one is dead by then, Remove has
    /// already dropped it, and the same press goes on to hide the object found now.
    /// </summary>
    private void SwitchBackground(int number)
    {
        if (number is 1 or 2)
            SwitchWindow(number == 1 ? nameof(GameInfoWindow) : nameof(UIJoystickWindow));
        else if (hidden.Remove(number, out var gone) && gone.IsAlive())
            gone.Active = true;
        else if (BackgroundObject(number) is { } shown)
            (hidden[number] = shown).Active = false;
    }

    /// <summary>
    /// An unset state counts as on, so the first press sends false and "Door_on" becomes
    /// "Door_off". Only what stands before the first underscore is kept; a label without one gains
    /// the suffix.
    /// </summary>
    private void RaiseToggle()
    {
        var on = !(eventState ?? true);
        eventState = on;
        Label.Text = $"{Label.Text.Split('_')[0]}_{(on ? "on" : "off")}";
        EventMgr.TriggerEvent(m_eventName, on);
    }
}
