/*
 * Keeps a list of recent world positions, oldest first, which LateTick updates and Draw turns into
 * a ribbon that thins with age.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics.Visuals;

/// <summary>A tapering streak along the way the entity has just come.</summary>
public sealed class TrailRenderer : Visual
{
    private const float MinStep = 0.08f;

    private readonly List<(Vec2 Position, float Time)> marks = [];
    private readonly List<RibbonPoint> ribbon = [];

    public TrailRenderer() => SortingLayer = SortingLayer.Weapon;

    /// <summary>Seconds a point of the trail lasts.</summary>
    public float Time { get; set; } = 0.2f;

    public float Width { get; set; } = 0.15f;

    /// <summary>From the head to the tail.</summary>
    public Gradient Gradient { get; set; } = Gradient.FadeOut;

    public void Clear() => marks.Clear();

    protected override void Disabled()
    {
        base.Disabled();
        // Otherwise a trail enabled again before its marks expire would streak from the old place
        // to the new.
        Clear();
    }

    protected override void LateTick()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Time)
            marks.RemoveAt(0);
        // Comes after the expiry, so an entity at rest whose last mark has just gone gets a fresh
        // one.
        if (marks.Count == 0 || Vec2.Distance(marks[^1].Position, Entity.Position) > MinStep)
            marks.Add((Entity.Position, Clock.Time));
    }

    protected override void Draw(Painter painter)
    {
        ribbon.Clear();
        foreach (var (position, time) in marks)
        {
            // With the defaults, a mark 0.05 seconds old has age 0.25 and width 0.15 * 0.75 =
            // 0.1125.
            var age = Maths.InverseLerp(0, Time, Clock.Time - time);
            ribbon.Add(new(position, Width * (1 - age), Gradient[age]));
        }
        painter.Ribbon(CollectionsMarshal.AsSpan(ribbon));
    }
}
