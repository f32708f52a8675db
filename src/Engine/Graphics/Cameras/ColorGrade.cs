namespace Engine.Graphics.Cameras;

/// <summary>Changes the colours of its camera's picture. Several on one camera add up.</summary>
public class ColorGrade : Component
{
    /// <summary>-100 is grey.</summary>
    public float Saturation { get; set; }

    /// <summary>-100..100.</summary>
    public float Contrast { get; set; }

    /// <summary>-100..100.</summary>
    public float Brightness { get; set; }

    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    /// <summary>The exposure at which the art looks as it was drawn.</summary>
    public float NeutralExposure { get; set; }

    /// <summary>How bright the eye takes the scene to be, in stops; below 0 the picture is lifted.</summary>
    public float Luminance { get; set; }
}
