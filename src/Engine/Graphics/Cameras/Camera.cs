namespace Engine.Graphics.Cameras;

/// <summary>An orthographic view of the plane. The one tagged "MainCamera" fills the window; others draw into their target.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static Camera? Main => Stage.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 6;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The colour that the corners of the picture darken to.</summary>
    public Color Vignette { get; set; }

    public RenderTarget? Target { get; set; }

    /// <summary>When set, only the visuals on and below this entity are drawn.</summary>
    public Entity? Subject { get; set; }

    /// <summary>Takes the main camera's view, so that the two pictures line up.</summary>
    public bool MatchesMain { get; set; }

    /// <summary>The first and the last sorting layer drawn.</summary>
    public SortingLayer FromLayer { get; set; } = SortingLayer.Background;

    /// <inheritdoc cref="FromLayer"/>
    public SortingLayer ToLayer { get; set; } = SortingLayer.Overlay;

    /// <summary>Whether the grading and bloom of the camera's <see cref="PostEffects"/> are applied.</summary>
    public bool ShowsPostEffects { get; set; } = true;

    public Vec2 PixelSize => Target == null ? Screen.Size : new(Target.Width, Target.Height);

    /// <summary>The part of the world that is seen: in a frame whose picture was begun before its step, where it was seen then.</summary>
    public Rect View => HeldView ?? (MatchesMain && Main is { MatchesMain: false } main
        ? main.View
        : Rect.Around(Entity.Position, new Vec2(PixelSize.X / PixelSize.Y, 1) * (2 * Size)));

    /// <summary>The view of a picture begun before the frame's step, held until the picture is finished.</summary>
    internal Rect? HeldView { get; set; }

    /// <summary>0..1 across the view from its bottom left; z is the distance in front of the camera.</summary>
    public Vec3 WorldToViewport(Vec3 world)
    {
        var view = View;
        return new((world.X - view.X) / view.Width, (world.Y - view.Y) / view.Height, world.Z - Entity.Position.Z);
    }

    public Vec3 WorldToScreen(Vec3 world) => WorldToViewport(world) * PixelSize.WithZ(1);

    public Vec3 ScreenToWorld(Vec3 screen)
    {
        var (view, pixels) = (View, PixelSize);
        return new(view.X + screen.X / pixels.X * view.Width, view.Y + screen.Y / pixels.Y * view.Height, screen.Z + Entity.Position.Z);
    }

    internal bool Sees(SortingLayer layer) => layer >= FromLayer && layer <= ToLayer;

    protected override void Enabled() => Runtime.Get<Renderer>().Cameras.Add(this);

    protected override void Disabled() => Runtime.Get<Renderer>().Cameras.Remove(this);
}
