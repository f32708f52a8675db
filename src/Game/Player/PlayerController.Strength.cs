/*
 * Keeps a whole-number strength between 0 and maxStrengthValue, spends it and lets it grow back.
 * ReduceStrength and RecoverStrength both go through ModifyStrength, which clamps the result.
 * RecoverStrength runs from the frame update and also reports the gauge to the interface.
 */
namespace Game.Player;

// Strength: what rushes and blocks are paid with.
public sealed partial class PlayerController
{
    // The gauge is drawn in measures of one rush on foot.
    private const int StrengthMeasure = 100;

    public int maxStrengthValue = 200;
    public int strengthRecoverSpeed = 20;
    public int horseStrengthRecoverSpeed = 200;

    /// <summary>Shown when the gauge becomes full.</summary>
    public Entity? fullSPOnce;

    // The fraction regained but not yet added.
    private float m_strenghtAdd;

    public int strength { get; set; }

    public void ModifyStrength(int num)
    {
        // Holds just on the step that reaches the maximum; switching the effect off and on
        // restarts it if it is still active.
        if (strength < maxStrengthValue && strength + num >= maxStrengthValue)
        {
            m_strenghtAdd = 0;
            fullSPOnce?.Active = false;
            fullSPOnce?.Active = true;
        }

        strength = Maths.Clamp(strength + num, 0, maxStrengthValue);
    }

    public override void ReduceStrength(int value)
    {
        ModifyStrength(-value);
        if (strength < 1)
            LossBlock();
    }

    public void LossBlock() => ActorBuff.DoBuff(BuffDef.StunBuffId);

    public int GetStrengthRecoverSpeed() =>
        strengthRecoverSpeed
        + (Level.IsEndlessMode ? (int)ActorBuff.GetEffectAttributeNum(BuffDef.AddRushStrengthSpeed, "StrengthRecoverSpeed") : 0);

    private void RecoverStrength()
    {
        if (strength < maxStrengthValue && GetCurrentActiveSheild() == null)
        {
            // Strength is an int, so fractions are saved up: at speed 20 and 0.02 s a frame brings
            // 0.4, and the third frame (1.2) pays out 1 and keeps 0.2.
            m_strenghtAdd += GetDeltaTime() * (isRidingHorse ? horseStrengthRecoverSpeed : GetStrengthRecoverSpeed());
            var whole = (int)m_strenghtAdd;
            m_strenghtAdd -= whole;
            ModifyStrength(whole);
        }

        var full = strength >= maxStrengthValue;
        if (full)
        {
            m_ringRenderer?.Color = Color.White;
            m_pointRenderer?.Color = Color.White;
        }

        if (playerCopy)
            return;

        var ratio = full ? 1 : (float)strength / maxStrengthValue;
        // A maximum below 100 could never reach the measure, so a full gauge counts as enough.
        var canRush = full || strength >= StrengthMeasure;
        EventMgr.TriggerEvent(GlobalDef.ui_strengthFillMount, maxStrengthValue != StrengthMeasure, ratio, canRush);
    }
}
