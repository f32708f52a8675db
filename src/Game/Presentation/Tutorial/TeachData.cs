namespace Game.Presentation.Tutorial;

/// <summary>The tutorial cards.</summary>
public class TeachData
{
    public List<TeachItemData> teachItemDatas = [];

    public TeachItemData? GetItemData(int id) => teachItemDatas.Find(item => item.id == id);
}

/// <summary>One tutorial card.</summary>
public class TeachItemData
{
    public const string PictureFolder = "Sprites/Teach/";

    public int id;

    [AssetPath(PictureFolder)]
    public string imgPath = "";

    /// <summary>The card's text, or the id of one in the text table.</summary>
    public string describeTxt = "";
}
