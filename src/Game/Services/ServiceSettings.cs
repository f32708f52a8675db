namespace Game.Services;

/// <summary>The addresses and ids of the online services. An empty address means that nothing is opened or sent.</summary>
public class ServiceSettings
{
    [AssetPath] private const string AssetName = "Data/ServiceSettings";

    /// <summary>The web backend's origin. While it is empty a local stand-in answers.</summary>
    public string backendUrl = "";

    public string gameAppId = "", tavvoAppId = "", gelpinAppId = "";
    public string filingNumber = "", supportGroup = "";
    public string surveyUrl = "";
    public string crashHost = "", crashAppId = "";
    public string gameServiceUrl = "", gameServiceKey = "", accountGameId = "";
    public long gameServiceId;

    /// <summary>The open ids of testers, whose accounts have every level and achievement open.</summary>
    public List<string> testerOpenIds = [];

    /// <summary>The game's store page, by install channel.</summary>
    public Dictionary<string, string> storePages = [];

    public static ServiceSettings Current => Assets.Require<ServiceSettings>(AssetName);
}
