namespace Engine.Animation;

/// <summary>A component drawn with a colour that animations may change.</summary>
public interface IColored
{
    Color Color { get; set; }
}
