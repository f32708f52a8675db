namespace Quellin;

/// <summary>What a sequence does on its first frame.</summary>
public enum ActionOnStart
{
    None,
    Initialize,
    Play,
}
