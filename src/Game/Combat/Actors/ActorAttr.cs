namespace Game.Combat.Actors;

/// <summary>A base for records of attributes.</summary>
public abstract class BaseAttr;

/// <summary>Attributes of an actor, or the changes to them.</summary>
public sealed class ActorAttr
{
    public float life;
    public float patrolSpeed;
    public float seekSpeed;
    public bool isVertigo;

    public void AddHp(float num) => life += num;

    /// <summary>Makes the speeds the change that scales those of <paramref name="baseAttr"/> by a ratio.</summary>
    public void SubSpeed(ActorAttr baseAttr, float ratio) =>
        (patrolSpeed, seekSpeed) = ((ratio - 1) * baseAttr.patrolSpeed, (ratio - 1) * baseAttr.seekSpeed);

    public void RecoverSpeed() => patrolSpeed = seekSpeed = 0;

    public void SetVertigo(bool flag) => isVertigo = flag;
}
