/*
 * Cycles through up to 15 quads, each with its own render target, instead of making new ones for
 * each afterimage. Between Begin and End, each LateTick takes the oldest quad from the end of
 * blurItems, puts it at the front and at the character's position, and points the camera at its
 * texture. Fade then sets each quad's alpha from the share of its life that is left. Created
 * builds the camera and the quads, and Destroyed disposes of the textures.
 */
namespace Game.Presentation.SceneEffects;

/// <summary>The afterimages behind a fast character: each frame a picture of it is left on the oldest of a few fading quads.</summary>
public class MotionBlur : Component, IForesees
{
    [AssetPath] private const string ItemPath = "prefabs/character/motionbluritem";
    private const int ItemCount = 15, PictureSize = 128;
    /// <summary>
    /// At 30 frames a second, 15 quads last just 0.5 seconds; at higher rates a quad with a long
    /// life is reused before it has faded out.
    /// </summary>
    private const float LongestLife = 0.5f, StartAlpha = 0.8f, CaptureSize = 1.2f;

    /// <summary>Takes the pictures. One that sees just this character is made when none is given.</summary>
    public Camera? playerCamera;

    public float blurTimeLen = 0.1f;

    /// <summary>Newest first.</summary>
    private readonly List<MotionBlurInfo> blurItems = [];

    private Entity? blurParent;
    private bool bMotionBlurOn, allDone = true, m_isUnscale;

    /// <summary>How many afterimages were left since <see cref="Begin"/>.</summary>
    public int renderCount { get; private set; }

    public void Begin(float timeLen)
    {
        (blurTimeLen, renderCount, bMotionBlurOn) = (MathF.Min(timeLen, LongestLife), 0, true);
        playerCamera?.Entity.Active = true;
    }

    public void End()
    {
        bMotionBlurOn = false;
        HideAll();
        playerCamera?.Entity.Active = false;
    }

    public void SetUnscaleDeltaTime(bool value) => m_isUnscale = value;

    public void Foresee() => Stage.Foresee<Entity>(ItemPath);

    protected override void Created()
    {
        // The quads hang from an entity of their own, not from the character, so they stay where
        // they were left. That is why Destroyed has to remove it separately.
        blurParent = new(nameof(blurParent));
        playerCamera ??= new Entity("BlurCamera", Entity).Add(new Camera
        {
            Size = CaptureSize,
            Background = Color.Clear,
            Subject = Entity,
            FromLayer = SortingLayer.Character,
            ToLayer = SortingLayer.Character,
        });
        playerCamera.Entity.Active = false;
        // Stops at the first quad that can't be made, so the list may be short or empty; LateTick
        // checks for that before taking the last item.
        for (var i = 0; i < ItemCount && GlobalFunctions.CreateGameObject(ItemPath) is { } quad; i++)
        {
            var item = new MotionBlurInfo(quad, quad.GetInChildren<MeshRenderer>()!, new(PictureSize, PictureSize));
            quad.SetParent(blurParent);
            (quad.Active, quad.LocalScale) = (false, Vec3.One * (2 * playerCamera.Size));
            item.meshRenderer.Material.SetTexture("_MainTex", item.rTex);
            blurItems.Add(item);
        }
    }

    protected override void LateTick()
    {
        if (bMotionBlurOn && blurItems.Count > 0)
            LeaveAfterimage();
        // With capturing off, fading goes on until a pass finds no item with time left.
        if (bMotionBlurOn || !allDone)
            Fade();
    }

    // Nothing would fade them any more.
    protected override void Disabled() => HideAll();

    protected override void Destroyed()
    {
        // The camera lets go of its target before the textures are disposed.
        playerCamera?.Target = null;
        blurItems.ForEach(static item => item.rTex.Dispose());
        blurParent.OrNull()?.Destroy();
    }

    private void HideAll() => blurItems.ForEach(static item => item.go.OrNull()?.Active = false);

    private void LeaveAfterimage()
    {
        var item = blurItems[^1];
        blurItems.RemoveAt(blurItems.Count - 1);
        blurItems.Insert(0, item);
        item.go.Position = Entity.Position;
        item.timeLen = item.timeLeft = blurTimeLen;
        playerCamera?.Target = item.rTex;
        renderCount++;
    }

    private void Fade()
    {
        allDone = true;
        foreach (var item in blurItems)
        {
            item.go.Active = item.timeLeft > 0;
            if (item.timeLeft <= 0)
                continue;
            allDone = false;
            item.meshRenderer.Material.SetColor("_Color", Color.White.WithAlpha(item.timeLeft / item.timeLen * StartAlpha));
            // Time is taken off after the alpha is set, so a new afterimage starts at the full
            // 0.8. With a life of 0.1 and frames of 0.02 seconds, the next alpha is 0.64.
            item.timeLeft = MathF.Max(0, item.timeLeft - (m_isUnscale ? Clock.UnscaledDelta : Clock.Delta));
        }
    }
}
