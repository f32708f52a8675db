namespace Game.World.Projectiles;

/// <summary>Values that a launcher hands to what it launches. Each pair of them agrees on what they mean.</summary>
public class EventParams
{
    public string StrParam0 = "";
    public string StrParam1 = "";
    public string StrParam2 = "";
    public double DoubleParams0;
    public double DoubleParams1;
    public double DoubleParams2;
    public double DoubleParams3;
    public double DoubleParams4;
}
