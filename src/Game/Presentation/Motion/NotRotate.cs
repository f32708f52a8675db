namespace Game.Presentation.Motion;

/// <summary>Keeps a picture unturned whatever its parent does.</summary>
public class NotRotate : Component
{
    private Action? carry;

    /// <summary>
    /// The entity shows nothing of its own and only carries what hangs from it, such as a character's mounted effects: while
    /// nothing does, no one sees its turn, and it dozes. It is set unturned as the first thing joins, before that takes its pose.
    /// </summary>
    public bool OnlyWhatHangs { get; init; }

    protected override void Enabled()
    {
        if (!OnlyWhatHangs)
            return;
        Entity.ChildJoinedOrLeft += carry ??= Carry;
        Carry();
    }

    protected override void Disabled()
    {
        if (OnlyWhatHangs)
            Entity.ChildJoinedOrLeft -= carry;
    }

    protected override void LateTick() => Entity.Rotation = Quat.Identity;

    private void Carry()
    {
        var carries = Entity.Children.Count > 0;
        if (carries && Dozing)
            Entity.Rotation = Quat.Identity;
        Dozing = !carries;
    }
}
