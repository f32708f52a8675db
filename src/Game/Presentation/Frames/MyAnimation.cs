namespace Game.Presentation.Frames;

/// <summary>One named run of sprites and the number of frames each is shown for.</summary>
public class MyAnimation
{
    public const int StageCount = 3;

    public string? name;
    public bool loop = true;

    /// <summary>One run of sprites, rather than three stages with a pace each.</summary>
    public bool oneStage;

    public int frameLenth;
    public string? spritePath;
    public int spriteStart;
    public int spriteNum;

    /// <summary>Frames for each sprite, separated by spaces; the frames are spread evenly when this does not add up.</summary>
    public string framePerSprite = "";

    public AnimationStage[] stageData = new AnimationStage[StageCount];

    /// <summary>From sprite number <see cref="spriteStart"/> on.</summary>
    public Sprite?[] sprites = [];

    public int[] frameSpriteIndex = [];

    /// <summary>Works out the sprites and the frame table.</summary>
    public void Prepare(IReadOnlyList<Sprite> source)
    {
        if (!oneStage)
        {
            // The stages name their sprites by number, so the list runs from number 0 to the last one used.
            (spriteStart, spriteNum) = (0, stageData.Max(stage => stage.StartSprite + stage.SpriteNum));
            frameLenth = stageData.Sum(stage => stage.FrameNum);
        }

        var prefix = Path.GetFileName(spritePath) + "_";
        sprites =
        [
            .. Enumerable.Range(spriteStart, Math.Max(0, spriteNum))
                .Select(number => source.LastOrDefault(sprite => sprite.Name == prefix + number || sprite.Name == number.ToString())),
        ];
        var table = oneStage ? AuthoredFrames() ?? Spread(new(0, spriteNum, frameLenth)) : stageData.SelectMany(Spread);
        frameSpriteIndex = [.. table];
        Array.Resize(ref frameSpriteIndex, Math.Max(0, frameLenth));
    }

    /// <summary>The sprite for the n-th frame shown: it loops, or holds the last.</summary>
    public Sprite? SpriteAt(uint count, out uint frame)
    {
        frame = loop ? count % (uint)frameLenth : Math.Min(count, (uint)frameLenth - 1);
        return (uint)frameSpriteIndex[frame] < sprites.Length ? sprites[frameSpriteIndex[frame]] : null;
    }

    private static IEnumerable<int> Spread(AnimationStage stage)
    {
        var (count, frames) = (Math.Max(0, stage.SpriteNum), Math.Max(0, stage.FrameNum));
        return Enumerable.Range(0, count)
            .SelectMany(i => Enumerable.Repeat(stage.StartSprite + i, (i + 1) * frames / count - i * frames / count));
    }

    private IEnumerable<int>? AuthoredFrames()
    {
        var counts = framePerSprite.Split(' ').Select(part => int.TryParse(part, out var count) ? count : -1).ToList();
        return counts.Count == spriteNum && counts.Min() >= 0 && counts.Sum() == frameLenth
            ? counts.SelectMany((count, sprite) => Enumerable.Repeat(sprite, count))
            : null;
    }
}

/// <summary>A run of sprites spread evenly over a number of frames.</summary>
public readonly record struct AnimationStage(int StartSprite, int SpriteNum, int FrameNum);
