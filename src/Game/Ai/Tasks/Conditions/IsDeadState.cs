/*
 * Compares the character's current state with Dead on each update, and writes a log line for every
 * update that finds it so.
 */
namespace Game.Ai.Tasks.Conditions;

/// <summary>The character is dead.</summary>
public class IsDeadState : ConditionTask
{
    private CharacterActor actor = null!;

    public override void OnAwake() => actor = Entity.Get<CharacterActor>()!;

    public override TreeStatus OnUpdate()
    {
        if (actor.CharacterCurrentState != CharacterState.Dead)
            return TreeStatus.Failure;

        Log.Info("死亡状态");
        return TreeStatus.Success;
    }
}
