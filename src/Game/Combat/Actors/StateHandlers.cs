namespace Game.Combat.Actors;

/// <summary>What a character does on entering a state, in each update of it, and on leaving it.</summary>
internal readonly record struct StateHandlers(Action<CharacterActor>? Enter, Action<CharacterActor>? Update, Action<CharacterActor>? Leave)
{
    public static StateHandlers Of(CharacterState state) => state switch
    {
        CharacterState.Idle => new(static c => c.EnterIdleState(), static c => c.UpdateIdleState(), static c => c.ExitIdleState()),
        CharacterState.Rush => new(static c => c.EnterRushState(), static c => c.UpdateRushState(), static c => c.ExitRushState()),
        CharacterState.Attack => new(static c => c.EnterAttackState(), static c => c.UpdateAttackState(), static c => c.ExitAttackState()),
        CharacterState.Dead => new(static c => c.EnterDeadState(), static c => c.UpdateDeadState(), static c => c.ExitDeadState()),
        _ => default,
    };
}
