namespace Game.Framework.Windows;

/// <summary>The wording of a tip.</summary>
public sealed class TipContent(string text)
{
    public string text = text;
}
