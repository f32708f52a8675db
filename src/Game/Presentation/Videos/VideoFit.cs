namespace Game.Presentation.Videos;

/// <summary>Base of the components that fit a video's surface to the screen without distorting it.</summary>
public abstract class VideoFit : Component
{
    public float designWidth = 1920;
    public float designHeight = 1080;

    protected float DesignAspect => designWidth / designHeight;

    protected Vec2 SizeAtWidth(float width) => new(width, width / DesignAspect);

    protected Vec2 SizeAtHeight(float height) => new(height * DesignAspect, height);
}

/// <summary>Scales a surface in the world by the width of the camera's view.</summary>
public class VideoScaler : VideoFit
{
    protected override void Enabled()
    {
        if (Camera.Main is not { } camera)
            return;

        var viewWidth = 2 * camera.Size * Screen.Aspect;
        var scale = viewWidth * Screen.Aspect / DesignAspect;
        Entity.LocalScale = new Vec3(scale, scale, 1);
    }
}

/// <summary>Keeps a surface as wide as the interface's canvas.</summary>
public class VideoUIScaler : VideoFit
{
    public void SetAchor(UiRect video, bool isX, float width, float height)
    {
        video.OffsetMin = video.OffsetMax = Vec2.Zero;
        video.SizeDelta = isX ? SizeAtWidth(width) : SizeAtHeight(height);
    }

    protected override void Created() => UIManager.MatchWidthOrHeightAction += Refit;

    protected override void Started() => Refit();

    protected override void Destroyed() => UIManager.MatchWidthOrHeightAction -= Refit;

    private void Refit()
    {
        var canvas = UIManager.UICanvas;
        var reference = canvas.ReferenceResolution;
        Entity.UiRect.SizeDelta = SizeAtWidth(Maths.Near(canvas.MatchWidthOrHeight, 1) ? reference.Y * Screen.Aspect : reference.X);
    }
}

/// <summary>Makes a surface as wide as the boot scene's canvas.</summary>
public class StartVideoScaler : VideoFit
{
    private const float CanvasWidth = 1920;

    protected override void Started() => Entity.UiRect.SizeDelta = SizeAtWidth(CanvasWidth);
}

/// <summary>Makes a surface cover the part of the canvas above a bottom bar.</summary>
public class PreVideoSwitch : VideoFit
{
    public UiRect videoParent = null!;
    public UiRect bottomNode = null!;

    protected override void Started()
    {
        var bar = bottomNode.AnchoredPosition.Y;
        var area = UIManager.UICanvas.UiRect.Size - new Vec2(0, bar);
        videoParent.AnchoredPosition = new Vec2(0, bar / 2);
        videoParent.SizeDelta = area;
        Entity.UiRect.SizeDelta = DesignAspect > area.X / area.Y ? SizeAtHeight(area.Y) : SizeAtWidth(area.X);
    }
}

/// <summary>Marks the entity that holds a pair of alternating videos.</summary>
public class VideoSwitcher : Component;
