namespace Game.Debug.Panel;

/// <summary>The number that the buttons below this object act on.</summary>
public sealed class GMButtonParam : Component
{
    public UiText param = null!;

    public int Value => int.Parse(param.Text);
}
