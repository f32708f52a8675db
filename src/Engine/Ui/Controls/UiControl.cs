namespace Engine.Ui;

/// <summary>Something the player operates: it takes the pointer over its whole rectangle and shows its state as a tint.</summary>
public abstract class UiControl : UiElement, IPointerTarget, ISelectTarget
{
    /// <summary>The share of the remaining change of look that is made in a second.</summary>
    private const float FadeRate = 20;

    public bool Interactable = true;
    public UiColors Colors = UiColors.Default;

    /// <summary>How opaque the control and all on it are while it cannot be used.</summary>
    public float DisabledAlpha = 0.45f;

    private int hovers, presses;

    /// <summary>What is tinted; the first graphic at or below the entity unless set.</summary>
    public UiGraphic? Graphic
    {
        get => field ??= Entity?.GetInChildren<UiGraphic>();
        set;
    }

    public UiImage? Image => Graphic as UiImage;

    /// <summary>Its own switch is on, and so is that of every group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var entity = Entity; entity != null && Interactable; entity = entity.Parent)
            {
                if (entity.Get<UiGroup>() is { IsEnabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    internal float Opacity { get; private set; } = 1;

    protected bool IsUsable => IsLive && IsInteractable;

    /// <summary>Clicks the element as a pointer would, so every listener on it hears.</summary>
    public void Click() => UiMessages.Click(Entity, new UiPointer { Position = UiRect.LocalToScreen(UiRect.Rect.Center) });

    public void OnPointerEnter(UiPointer pointer) => hovers++;

    public void OnPointerExit(UiPointer pointer) => hovers = Math.Max(0, hovers - 1);

    public virtual void OnPointerDown(UiPointer pointer) => presses++;

    public void OnPointerUp(UiPointer pointer) => presses = Math.Max(0, presses - 1);

    public virtual void OnPointerClick(UiPointer pointer) { }

    protected override void Enabled() => ShowState(1);

    protected override void LateTick() => ShowState(Clock.UnscaledDelta * FadeRate);

    protected override void Disabled() => Graphic?.Tint = Color.White;

    private void ShowState(float progress)
    {
        var usable = IsInteractable;
        var tint = !usable ? Colors.Disabled : presses > 0 ? Colors.Pressed : hovers > 0 ? Colors.Highlighted : Colors.Normal;
        Graphic?.Tint = Color.Lerp(Graphic.Tint, tint, progress);
        Opacity = Maths.Lerp(Opacity, usable ? 1 : DisabledAlpha, progress);
    }
}
