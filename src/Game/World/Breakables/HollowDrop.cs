/*
 * Checks what lies under the object, at the start and then at intervals from Tick. CheckGround
 * either attaches it to a platform, which takes precedence over a pit, or sets inHollow. That flag
 * is never cleared, so from then on Tick only shrinks the object until it is destroyed.
 */
namespace Game.World.Breakables;

/// <summary>Makes a loose object ride moving platforms, and shrink away when it lies over a pit.</summary>
public class HollowDrop : Component
{
    /// <summary>Frames between two looks at the ground.</summary>
    public int checkInterval = 1;

    public float dropTimeLen = 0.5f;

    private const float Speck = 0.01f;
    private const float Footprint = 0.15f;

    private float dropTimer;
    private float baseScale;
    private int frameCount;

    public bool inHollow { get; private set; }

    public void CheckGround()
    {
        if (inHollow)
            return;

        if (GlobalFunctions.CheckMovablePlatformFivePoint(Entity.Position, Footprint) is not { } platform)
        {
            inHollow = Probe.OverlapCircle(Entity.Position, Speck, LayerDef.hollowCheckLayer) != null;
            // Refilled by each check that finds no platform, so shrinking starts with the full
            // time.
            dropTimer = dropTimeLen;
        }
        else if (Entity.Parent != platform)
        {
            Entity.SetParent(platform);
            if (Entity.GetInChildren<SpriteRenderer>() is { SortingLayer: SortingLayer.Stain } stain)
                (stain.SortingLayer, stain.InsideMask) = (SortingLayer.MovingStain, true);
        }
    }

    protected override void Started()
    {
        baseScale = Entity.LocalScale.X;
        CheckGround();

        // A random phase spreads the checks of many objects over the frames.
        frameCount = Rng.Range(0, checkInterval);
    }

    protected override void Tick()
    {
        if (!ApplicationManager.Instance.CheckGround)
            return;

        // With an interval of 3 and a starting phase of 1, the third tick checks, then every third
        // one. Max keeps an interval of 0 from dividing by zero.
        if (inHollow)
            Shrink();
        else if (frameCount++ % Math.Max(1, checkInterval) == 0)
            CheckGround();
    }

    private void Shrink()
    {
        dropTimer = MathF.Max(0, dropTimer - Clock.Delta);
        // The root makes shrinking slow at first and fast at the end: with 0.125 of 0.5 s left,
        // the scale is still half. The zero case also avoids 0 / 0 when dropTimeLen is 0.
        var scale = dropTimer > 0 ? baseScale * MathF.Sqrt(dropTimer / dropTimeLen) : 0;
        Entity.LocalScale = new Vec3(scale, scale, 1);
        if (scale < Speck)
            Entity.Destroy();
    }
}
