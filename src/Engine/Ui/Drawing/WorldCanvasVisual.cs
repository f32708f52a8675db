using System.Numerics;

namespace Engine.Ui;

/// <summary>Stands for a world canvas among the things the camera draws.</summary>
internal sealed class WorldCanvasVisual : Visual
{
    /// <summary>Elements may well stand outside the canvas's own rectangle.</summary>
    protected override float Radius => Entity.UiRect.Size.Length + 1000;

    protected override void Draw(Painter painter)
    {
        if (Get<UiCanvas>() is { IsLive: true })
            Runtime.Get<UiSystem>().Painter.Draw(painter.Canvas(Matrix3x2.Identity), Entity);
    }
}
