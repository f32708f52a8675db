/*
 * Reads animations from a file, picks one by name and steps through its frame table. Load and
 * LoadWithFullPath replace the list, and Play chooses from it and sets the count back to zero.
 * LateTick then shows the sprite for the count and raises it by one, and Tick calls back once the
 * count has reached the animation's length. Lists cut from sprite sheets are shared through a
 * static cache, so their entries must not be changed by one player.
 */
namespace Game.Presentation.Frames;

/// <summary>Plays sprite-sheet animations on a sprite or an image, one entry for each frame of the game.</summary>
public class FrameAnimation : Component, IForesees, IShowsPictures
{
    [AssetPath] private const string WhitePath = "Materials/Sprites-White";

    /// <summary>Animations cut from a sheet never change, so all who load a path share them.</summary>
    private static readonly Dictionary<string, List<MyAnimation>> cacheAnimationData = [];

    public bool autoPlayOnEnable;
    public string? fxName;
    [AssetPath] public string? animationFilePath;
    public SpriteRenderer? spriteRenderer;
    public UiImage? imageRenderer;

    /// <summary>When not empty, stands in for the sprite sheet.</summary>
    public List<Sprite> oriSpriteSet = [];

    private List<MyAnimation> animations = [];
    private MyAnimation? curAnim;
    private uint animFrameCount, animFrame;
    private Action? animCallback;
    private Sprite? curSprite;
    private Material? materialNormal;
    private bool bPause, calledBack;

    public void Play(string? animName, Action? callback = null, bool forceReplay = false)
    {
        // Asking again for the current animation changes nothing, not even its callback, so this
        // can be called every frame without holding it on its first sprite.
        if (curAnim != null && curAnim.name == animName && !forceReplay)
            return;
        // An unknown name keeps the current animation and callback, yet the count still restarts.
        if (Find(animName) is { } animation)
            (curAnim, animCallback) = (animation, callback);
        (animFrameCount, calledBack) = (0, false);
    }

    public void Pause(bool pause) => bPause = pause;

    /// <summary>
    /// The renderers keep the last sprite, since LateTick does nothing without an animation.
    /// </summary>
    public void StopCurAnim() => (curAnim, animFrameCount) = (null, 0);

    public bool HasAnim(string name) => Find(name) != null;

    public Sprite? GetSpriteThisFrame() => curSprite;

    public void SetRenderStyle(RenderStyle style)
    {
        if (spriteRenderer == null)
            return;
        // The renderer's own material, not one shared by all: two renderers may well have different ones.
        materialNormal ??= spriteRenderer.Material;
        // When the white material cannot be loaded, the renderer keeps the one it has.
        if (style == RenderStyle.White && ResourcesManager.Load<Material>(WhitePath) is { } materialWhite)
            spriteRenderer.Material = materialWhite;
        else if (style == RenderStyle.Normal)
            spriteRenderer.Material = materialNormal;
    }

    public void Load(string path) => animations = Read(path) ?? animations;

    private List<MyAnimation>? Read(string path)
    {
        // A player with its own sprites neither reads nor fills the cache, because its animations
        // are prepared from those sprites and would show wrongly on others.
        if (oriSpriteSet.Count == 0 && cacheAnimationData.TryGetValue(path, out var cached))
            return cached;
        // A failed read is not cached, so the next call tries again.
        if (Assets.TryLoad<TextAsset>(path) is not { } file || Parse(file.Text, path) is not { } read)
            return null;
        if (oriSpriteSet.Count == 0)
            cacheAnimationData[path] = read;
        return read;
    }

    /// <summary>Loads from a file, or from a web address, which takes some frames.</summary>
    public void LoadWithFullPath(string path)
    {
        if (File.Exists(path))
            Build(GlobalFunctions.LoadFileToString1(path), path);
        else
            StartRoutine(GlobalFunctions.LoadFileToString(path, text => Build(text, path)));
    }

    public void Save(string path) => GlobalFunctions.SaveStringToFile(path, AnimationFile.Write(animations));

    public void Foresee()
    {
        if (!string.IsNullOrEmpty(animationFilePath))
            Stage.Foresee<TextAsset>(animationFilePath);
    }

    public IEnumerable<Sprite> Pictures()
    {
        // Before anything is loaded this reads the file itself, without setting the player's own
        // list.
        var shown = animations.Count > 0 || string.IsNullOrEmpty(animationFilePath) ? animations : Read(animationFilePath) ?? [];
        return shown.SelectMany(animation => animation.sprites).OfType<Sprite>();
    }

    protected override void Created()
    {
        if (!string.IsNullOrEmpty(animationFilePath))
            Load(animationFilePath);
    }

    protected override void Enabled()
    {
        if (autoPlayOnEnable)
            Play(fxName, forceReplay: true);
    }

    // Told once per run: paused on the frame after the last, the count stands still, and the end would be told every frame.
    protected override void Tick()
    {
        // With a length of 12, LateTick shows frames 0 to 11 and leaves the count at 12, so the
        // next Tick calls back. A looping animation tells only the end of its first pass. Without
        // an animation the length is null, which equals no count.
        if (calledBack || animFrameCount != curAnim?.frameLenth)
            return;
        // Set before the call, so that a Play inside the callback can clear it for the new run.
        calledBack = true;
        animCallback?.Invoke();
    }

    protected override void LateTick()
    {
        // The length must be above zero here, as SpriteAt takes the remainder by it or subtracts
        // one from it.
        if (Clock.Scale == 0 || bPause || curAnim is not { frameLenth: > 0 })
            return;
        curSprite = curAnim.SpriteAt(animFrameCount++, out animFrame);
        spriteRenderer?.Sprite = curSprite;
        imageRenderer?.Sprite = curSprite;
    }

    private MyAnimation? Find(string? name)
    {
        foreach (var animation in animations)
        {
            if (animation.name == name)
                return animation;
        }
        return null;
    }

    /// <summary>
    /// Text that cannot be parsed leaves the old list in place. The animation being played is not
    /// swapped either way; the new entries are used from the next Play that finds one.
    /// </summary>
    private void Build(string json, string path) => animations = Parse(json, path) ?? animations;

    private List<MyAnimation>? Parse(string json, string path)
    {
        List<MyAnimation> read;
        try
        {
            read = AnimationFile.Parse(json, path);
        }
        catch (ContentException error)
        {
            Log.Fault(error.Message);
            return null;
        }

        // Without this step an animation has no sprites and an empty frame table. A sheet that is
        // not found gives an empty source, so its frames show no sprite.
        foreach (var animation in read)
            animation.Prepare(oriSpriteSet.Count > 0 ? oriSpriteSet : Assets.Load<SpriteSheet>(animation.spritePath ?? "")?.Sprites ?? []);
        return read;
    }
}
