namespace Game.Debug.Panel;

/// <summary>Steps a number shown in a text, never below zero.</summary>
public sealed class GMParamOp : Component
{
    public UiText m_param = null!;

    public void Add(int num) => m_param.Text = $"{Math.Max(0, int.Parse(m_param.Text) + num)}";
}
