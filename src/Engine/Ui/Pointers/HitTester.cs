/*
 * Walks each canvas's entity tree depth first, testing the point against rectangles as last
 * placed, without placing them anew. Later canvases and siblings go first, and children before
 * their parent, which puts the frontmost hit at index 0.
 */
namespace Engine.Ui;

/// <summary>Finds the elements under a screen point: graphics that are raycast targets, and anything that listens to pointers.</summary>
internal static class HitTester
{
    /// <summary>Fills the list front to back.</summary>
    public static void Collect(List<UiCanvas> canvases, Vec2 screenPoint, List<Entity> hits)
    {
        hits.Clear();
        for (var i = canvases.Count - 1; i >= 0; i--)
            Collect(canvases[i].Entity, canvases[i].ScreenToWorld(screenPoint), hits);
    }

    private static void Collect(Entity entity, Vec2 point, List<Entity> hits)
    {
        var solid = false;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                // Comes first so that a group or mask that is not live cannot cut off its subtree.
                case { IsLive: false }:
                    break;
                case UiGroup { BlocksRaycasts: false }:
                // The condition binds to the mask alone; either case drops the entity and its
                // whole subtree, even if already solid.
                case UiMask when !Covers(entity, point):
                    return;
                case UiGraphic { RaycastTarget: true } or IPointerTarget or IDragTarget or IScrollTarget:
                    solid = true;
                    break;
            }
        }

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (entity.Children[i].Active)
                Collect(entity.Children[i], point, hits);
        }

        if (solid && Covers(entity, point))
            hits.Add(entity);
    }

    /// <summary>
    /// A zero scale has no inverse to bring the point into local space.
    /// </summary>
    private static bool Covers(Entity entity, Vec2 point) =>
        entity.WorldScale is { X: not 0, Y: not 0 } && entity.UiRect.PlacedRect.Contains(entity.ToLocal(point));
}
