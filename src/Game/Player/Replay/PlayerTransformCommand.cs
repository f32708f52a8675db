namespace Game.Player.Replay;

/// <summary>Puts the player or its copy in a recorded place, and shows it.</summary>
public sealed class PlayerTransformCommand(Entity? player, Vec3 position, Vec3 eulerAngle, float timer) : BaseCommand(timer)
{
    public Entity? m_player = player;
    public Vec3 targetPos = position;
    public Vec3 targetEulerAngle = eulerAngle;

    public override void ExcuteCommand()
    {
        // A place that is no number is reported, and the copy stays where it is rather than vanishing into it.
        if (!targetPos.IsFinite)
        {
            Log.Error(targetPos.ToString());
            return;
        }

        m_player = m_player.OrNull() ?? SceneCopy?.Entity;
        if (m_player == null)
            return;

        m_player.Position = targetPos;
        m_player.Rotation = Quat.FromEuler(targetEulerAngle);
        m_player.Active = true;
    }
}
