namespace Game.Framework.Constants;

/// <summary>The addresses behind the legal links of the menus. A link without an address opens nothing.</summary>
public class LinkSettings
{
    public string privacy = "";
    public string thirdPartyInformationSharing = "";
    public string userProtocol = "";
    public string childPrivacy = "";
    public string caseNumber = "";

    public static LinkSettings Current => ResourcesManager.Load<LinkSettings>("Data/Links") ?? new LinkSettings();
}
