using System.Xml.Linq;

namespace Engine.Input;

/// <summary>How far a pad's sticks and triggers may drift and still count as resting.</summary>
public sealed class PadCalibration
{
    public float StickDeadZone { get; set; } = 0.18f;

    public float TriggerDeadZone { get; set; } = 0.05f;

    public string ToXml() =>
        new XElement("calibration", new XAttribute("stickDeadZone", StickDeadZone), new XAttribute("triggerDeadZone", TriggerDeadZone))
            .ToString(SaveOptions.DisableFormatting);
}
