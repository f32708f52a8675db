namespace Game.Framework.Texts;

/// <summary>The names of the places where scenes play.</summary>
public class AddressData
{
    public List<AddressLevelData> addressList = [];

    /// <summary>The current scene's place name in the current language; null when it has none.</summary>
    public string? GetAddressData()
    {
        var scene = CoreRoot.gameMgr.GetCurSceneName();
        var address = addressList.Find(entry => entry.level == scene);
        return Languages.Pick(address?.addressName, address?.addressName_en);
    }
}

/// <summary>One scene's place name, in Chinese and in English.</summary>
public class AddressLevelData
{
    public string level = "";
    public string addressName = "";
    public string addressName_en = "";
}
