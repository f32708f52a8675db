/*
 * Succeeds when the target's tag is Tag_DeadBody; a missing target gives a null tag and so fails.
 */
namespace Game.Ai.Tasks.Conditions;

/// <summary>The target is a dead body.</summary>
public class MyIsCheckAroundTarget : ConditionTask
{
    public Shared<Entity?> findTarget = new();
    public Shared<Vec3> findPos = new();
    public Shared<Entity?> seekPosObject = new();

    public override TreeStatus OnUpdate() => SuccessIf(findTarget.Value?.Tag == GlobalDef.Tag_DeadBody);
}
