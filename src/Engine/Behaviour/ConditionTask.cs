namespace Engine.Behaviour;

/// <summary>A leaf that tests something and answers within the tick.</summary>
public abstract class ConditionTask : TreeTask
{
    internal override bool IsCondition => true;
}
