namespace Game.Ai.Tasks.Conditions;

/// <summary>Always holds, and starts the tree off without a sensed place. The seeing itself is <see cref="MySensingPawn"/>'s.</summary>
public class MyCanSeeObj : ConditionTask
{
    public Shared<Entity?> returnedObject = new();
    public Shared<Vec3> returnedPos = new() { Value = MyEnemyActionBase.Nowhere };
    public Shared<Entity?> seekPosObject = new();

    public override void OnAwake() => returnedPos.Value = MyEnemyActionBase.Nowhere;
}
