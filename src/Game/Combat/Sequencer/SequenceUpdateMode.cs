namespace Quellin;

/// <summary>The clock a sequence runs on.</summary>
public enum SequenceUpdateMode
{
    Normal,
    Physics,
    Unscaled,
}
