namespace Game.World.Projectiles;

/// <summary>Gives hit resolution a weapon's hit collider.</summary>
public interface IWeaponCollider
{
    Collider? GetCollider();
}
