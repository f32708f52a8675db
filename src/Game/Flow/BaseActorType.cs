namespace Game.Flow;

/// <summary>The categories of the actor registry, in the order they are updated.</summary>
public enum BaseActorType
{
    Character,
    Item,
    RemoteWeapon,
}
