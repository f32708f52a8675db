namespace Engine.Ui;

/// <summary>A control that is on or off. Setting it from code tells its listeners too, if that changes it.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Shown while the toggle is on.</summary>
    public Entity? Mark;

    public Signal<bool> Changed { get; set; } = new();

    /// <summary>The nearest group above the toggle unless set.</summary>
    public UiToggleGroup? Group
    {
        get => field ?? Entity?.GetInParents<UiToggleGroup>();
        set
        {
            field = value;
            value?.Invite(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Entity?.Scene == null)
                return;

            Mark?.Active = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    public override void OnPointerClick(UiPointer pointer)
    {
        if (IsUsable && (!IsOn || Group is not { AllowNone: false }))
            IsOn = !IsOn;
    }

    protected override void Enabled()
    {
        base.Enabled();
        Mark?.Active = IsOn;
    }
}
