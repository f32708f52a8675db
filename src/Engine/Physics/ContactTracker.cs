/*
 * Compares the contacts each listening collider remembers with a fresh overlap query, and turns
 * the difference into exit, enter and stay calls. Listen enrols a collider; CollisionWorld then
 * runs Update after each fixed step, and at some frame ends without stays. The memory lies on the
 * collider itself, while one touching list is refilled for each collider in turn.
 */
namespace Engine.Physics;

/// <summary>
/// Finds what each collider with a listener touches, and reports the changes. A collider nobody listens to costs nothing.
/// </summary>
internal sealed class ContactTracker
{
    private readonly CollisionWorld world;
    private readonly List<Collider> listening = [], touching = [];

    /// <summary>For each layer, the mask of the layers it has contacts with.</summary>
    private readonly int[] meets = [.. Enumerable.Repeat(~0, 32)];

    public ContactTracker(CollisionWorld world)
    {
        this.world = world;
        foreach (var (name, others) in Assets.Store.Settings["noContacts"]?.Map.Entries ?? [])
        {
            var layer = Assets.Store.Settings.ReadLayer(new DocText(others.At, name));
            foreach (var other in others.Items.Select(Assets.Store.Settings.ReadLayer))
            {
                // Cleared both ways, so naming a pair once is enough: layer 3 listing 5 clears bit
                // 5 of meets[3] and bit 3 of meets[5].
                meets[layer] &= ~(1 << other);
                meets[other] &= ~(1 << layer);
            }
        }
    }

    public void Listen(Collider collider)
    {
        if (collider.IsListening || collider.Get<IContactListener>() == null)
            return;
        collider.IsListening = true;
        listening.Add(collider);
    }

    public void Update(bool reportStays)
    {
        // The count is taken beforehand, so a collider that a listener enrols during the pass
        // waits for the next one.
        for (int i = 0, count = listening.Count; i < count; i++)
            Update(listening[i], reportStays);
        // The test also resets IsListening, so that a dropped collider can enrol again. One
        // switched off with contacts left stays until their exits are handled.
        listening.RemoveAll(static collider => !(collider.IsListening = collider.IsLive || collider.Contacts.Count > 0));
    }

    private static void Report(Collider own, Collider other, Action<(IContactListener Listener, Collider Other)> message)
    {
        var components = own.Entity.Components;
        for (var i = 0; i < components.Count && own.Entity.ActiveInHierarchy; i++)
        {
            if (components[i] is IContactListener listener)
                Log.Guard((listener, other), message);
        }
    }

    private void Update(Collider own, bool reportStays)
    {
        touching.Clear();
        if (own.IsLive)
            world.Overlapping(own.Hull, meets[own.Entity.Layer], touching);

        var known = own.Contacts;
        for (var i = known.Count - 1; i >= 0; i--)
        {
            var other = known[i].Other;
            // A changed Life on either side ends the contact even if the two still overlap, so
            // they exit and then enter anew.
            if (known[i] == new Contact(other, other.Life, own.Life) && touching.Contains(other))
                continue;
            known.RemoveAt(i);
            Report(own, other, static call => call.Listener.ContactExited(call.Other));
        }

        // A listener may switch either side off, or send it back to its pool and out again somewhere else.
        var life = own.Life;
        foreach (var other in touching)
        {
            // The query does not leave out the collider itself, so the entity comparison does,
            // along with its siblings.
            if (!own.IsLive || own.Life != life || !other.IsLive || other.Entity == own.Entity)
                continue;
            var contact = new Contact(other, other.Life, life);
            if (!known.Contains(contact))
            {
                known.Add(contact);
                Report(own, other, static call => call.Listener.ContactEntered(call.Other));
            }
            else if (reportStays)
            {
                Report(own, other, static call => call.Listener.ContactStayed(call.Other));
            }
        }
    }
}
