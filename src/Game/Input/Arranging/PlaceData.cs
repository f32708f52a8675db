namespace Game.Input.Arranging;

/// <summary>Where a touch control stands and how far it reaches, in pixels, and its scale.</summary>
public record struct PlaceData(Vec2 pos, float scale, float radius);

/// <summary>An area that no control may overlap, in pixels, by its centre.</summary>
public record struct BlockRect(Vec2 pos, Vec2 size);

/// <summary>The six usual controls by name.</summary>
public sealed class CustomUiData
{
    public PlaceData yingData, shiData, zhanData, shanData, huanData, joystickData;
}
