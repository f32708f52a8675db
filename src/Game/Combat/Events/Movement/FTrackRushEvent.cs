namespace Game.Combat.Events.Movement;

/// <summary>Chases the player with growing speed, and holds the sequence until full speed is reached.</summary>
public class FTrackRushEvent : FCharacterEvent
{
    public float minTrackSpeed = 1, trackMaxSpeed = 4;

    /// <summary>Speed gained a second.</summary>
    public float accelerationSpeed = 2;

    /// <summary>Degrees a second.</summary>
    public float smoothRotationSpeed = 100;

    private float curSpeed;

    // Without any acceleration full speed would never come.
    public override bool FinishLoop => curSpeed >= trackMaxSpeed || (accelerationSpeed <= 0 && Sequence.CurrentFrame >= End - 1);

    protected override void OnInit() => isLoop = true;

    protected override void OnTrigger(float timeSinceTrigger) => curSpeed = minTrackSpeed;

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (CoreRoot.sceneMgr.GetPlayer() is not { } player || Character is not { } character)
            return;
        var mostTurn = MathF.Min(smoothRotationSpeed * Clock.Delta, 90);
        var turn = Vec2.SignedAngle(Owner.Up, player.Position - Owner.Position);
        Owner.Up = Owner.Up.XY.Normalized.Rotated(Maths.Clamp(turn, -mostTurn, mostTurn));
        curSpeed = Maths.Clamp(curSpeed + Clock.Delta * accelerationSpeed, minTrackSpeed, trackMaxSpeed);
        Mover?.MoveFunc(Owner.Up, curSpeed, LayerDef.staticSceneCheckLayer, character.CheckRadius, true);
    }

    protected override void OnLeave() => Mover?.Clear();
}
