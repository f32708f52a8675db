namespace Engine.Ui;

/// <summary>Scales a picture of a fixed size until it covers its parent; what is too much hangs over the edges.</summary>
public sealed class UiCover : UiLayout
{
    public override void Arrange()
    {
        if (Entity.Parent?.UiRect.Size is { } room && UiRect.Size is { X: > 0, Y: > 0 } size)
            Entity.LocalScale = Vec3.One * MathF.Max(room.X / size.X, room.Y / size.Y);
    }
}
