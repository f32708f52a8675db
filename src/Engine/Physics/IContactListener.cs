namespace Engine.Physics;

/// <summary>
/// A component that hears, after each fixed step, what the colliders of its own entity touch; also while it is switched off.
/// </summary>
public interface IContactListener
{
    void ContactEntered(Collider other) { }

    /// <summary>On each later step for as long as they touch.</summary>
    void ContactStayed(Collider other) { }

    /// <summary>They parted, or one of them was switched off; <paramref name="other"/> may even be destroyed by now.</summary>
    void ContactExited(Collider other) { }
}

/// <summary>A touch as one of its two colliders remembers it.</summary>
internal readonly record struct Contact(Collider Other, int OtherLife, int OwnLife);
