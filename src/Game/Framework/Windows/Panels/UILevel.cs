namespace Game.Framework.Windows.Panels;

/// <summary>How far to the front a panel stands.</summary>
public enum UILevel
{
    AlwayBottom = -3,
    Bg,
    AnimationUnderPage,
    Common,
    AnimationOnPage,
    PopUI,
    Guide,
    Const,
    Toast,
    Forward,
    AlwayTop,
}
