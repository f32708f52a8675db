namespace Engine.Ui;

/// <summary>A component that occupies its entity's rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect UiRect => field ??= Entity.UiRect;

    protected override void Created() => _ = UiRect;
}
