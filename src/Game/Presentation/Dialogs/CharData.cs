namespace Game.Presentation.Dialogs;

/// <summary>A character who speaks in dialogs.</summary>
public class CharData
{
    public string id = "";
    public string displayName = "";
    public string displayName_en = "";

    /// <summary>The portrait's path; empty for a voice without a face.</summary>
    public string resPath = "";
    public readonly Dictionary<string, EmotionData> emotionDic = [];
}

/// <summary>A badge shown beside a portrait, and where in the portrait's layout it sits.</summary>
public record EmotionData(string resPath, Vec2 emotionPos);
