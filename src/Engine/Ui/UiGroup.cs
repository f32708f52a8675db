namespace Engine.Ui;

/// <summary>Fades, disables or makes untouchable everything at and below its entity.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
}
