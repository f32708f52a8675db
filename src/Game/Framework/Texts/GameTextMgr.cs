namespace Game.Framework.Texts;

/// <summary>The texts of the game by id, in Chinese and English.</summary>
public class GameTextMgr : ManagerBase
{
    public enum GameLanguage
    {
        CN = 0,
        EN = 1,
    }

    private const string TablePath = "Data/GameText";

    private Dictionary<string, (string CN, string EN)> texts = [];

    public static GameLanguage Language { get; set; }

    public override void OnInit() => LoadConfigData();

    public void LoadConfigData() => texts = Read(Assets.Store, JsonResource.LogFault);

    /// <summary>The text in the current language; empty for an unknown id.</summary>
    public string GetText(string? id) => id is not null && texts.TryGetValue(id, out var text) ? Languages.Pick(text.CN, text.EN) : "";

    internal static Dictionary<string, (string CN, string EN)> Read(ContentStore store, Action<Location, string> report)
    {
        var table = new Dictionary<string, (string, string)>();
        JsonResource.ReadEach(
            store, TablePath, "GameText", entry => table.AddUnique(entry.Text("id"), (entry.Text("CN"), entry.Text("EN"))), report);
        return table;
    }
}
