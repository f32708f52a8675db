namespace Game.Ui.Hud;

/// <summary>
/// Marks one of a fighter's attack effects, the warning of its wind-up, and tells <see cref="FightOnScreen"/> as it comes up and
/// goes, so that the HUD keeps off the few warnings that show instead of looking at every fighter's every frame.
/// </summary>
public sealed class WarningSign : Component
{
    /// <summary>The fighter whose blow it warns of.</summary>
    public CharacterActor Owner { get; init; } = null!;

    /// <summary>Its place in the list of warnings that show, while it shows.</summary>
    internal int ShownIndex { get; set; } = -1;

    protected override void Enabled() => Runtime.Get<FightOnScreen>().Show(this);

    protected override void Disabled() => Runtime.Get<FightOnScreen>().Hide(this);
}
