namespace Engine.Ui;

/// <summary>
/// A veil over the world and everything the interface draws before it, such as a fade to black. While it falls, what lies
/// beneath is on its way out: it is drawn once, as the fall begins, into a picture of the screen, and that picture is laid under
/// the veil until the fall ends, where drawing the world and every layer beneath again in each frame of the fall would cost a
/// software rasteriser several screens of pixels a frame. So the world stands still under it while it falls, though its logic
/// goes on. Once the veil covers the screen whole and opaque, nothing beneath it is drawn, no camera either.
/// </summary>
public sealed class UiVeil : UiElement
{
    /// <summary>
    /// The veil is falling, as its owner says: what lies beneath it stands as it was when the fall began, until it is set
    /// false again.
    /// </summary>
    public bool Falling
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Forget();
        }
    }

    /// <summary>What the world and the interface beneath showed as the fall began; null until the first picture of the fall.</summary>
    internal RenderTarget? Beneath { get; set; }

    /// <summary>How many times what lies beneath was drawn into its picture since the veil was made.</summary>
    public int BeneathDrawn { get; internal set; }

    protected override void Enabled() => Runtime.Get<UiSystem>().Veils.Add(this);

    protected override void Disabled()
    {
        Runtime.Get<UiSystem>().Veils.Remove(this);
        Forget();
    }

    protected override void Destroyed() => Forget();

    /// <summary>What the groups and controls at and above the veil leave of its opacity, its own colour aside.</summary>
    internal float GroupOpacity
    {
        get
        {
            var opacity = 1f;
            for (var entity = Entity; entity != null && opacity > 0; entity = entity.Parent)
            {
                for (var i = 0; i < entity.Components.Count; i++)
                {
                    switch (entity.Components[i])
                    {
                        case UiGroup { IsLive: true } group: opacity *= Maths.Clamp01(group.Alpha); break;
                        case UiControl { IsLive: true } control: opacity *= control.Opacity; break;
                    }
                }
            }
            return opacity;
        }
    }

    /// <summary>The veil's own colour is opaque.</summary>
    internal bool IsOpaque => Entity.Get<UiGraphic>() is { IsLive: true, Alpha: >= 1 };

    /// <summary>The veil's rectangle holds the whole screen, in the pixels of a screen canvas.</summary>
    internal bool CoversScreen
    {
        get
        {
            var rect = UiRect.WorldRect;
            return rect.Left <= 0 && rect.Bottom <= 0 && rect.Right >= Screen.Width && rect.Top >= Screen.Height;
        }
    }

    private void Forget()
    {
        Beneath?.Dispose();
        Beneath = null;
    }
}
