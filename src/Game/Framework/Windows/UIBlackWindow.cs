namespace Game.Framework.Windows;

/// <summary>The opaque cover that stands between the fade and the start of the next scene.</summary>
public sealed class UIBlackWindow : UIWindowBase;
