/*
 * Turns a JSON array into frame animations and back. Parse reads each element into an animation in
 * one of two shapes, chosen by its oneStage flag: a single run of sprites with its own frame
 * counts, or a list of stages. Write puts out the same keys for the same shape, so what it writes
 * can be parsed again. The sprites and the frame table are not in the file; Prepare has to work
 * them out after reading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Presentation.Frames;

/// <summary>The JSON layout of a list of frame animations.</summary>
internal static class AnimationFile
{
    /// <exception cref="ContentException">It is no JSON, or a key is missing or of the wrong type.</exception>
    public static List<MyAnimation> Parse(string json, string path)
    {
        try
        {
            // The list is filled before the document is disposed, so no animation holds on to its
            // elements.
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.EnumerateArray().Select(Read)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A single bad entry fails the whole list, and callers have one exception type to
            // catch, with the path in its message.
            throw new ContentException($"{path}: this is no list of frame animations: {error.Message}");
        }
    }

    public static string Write(IEnumerable<MyAnimation> animations) => new JsonArray([.. animations.Select(Write)]).ToJsonString();

    private static MyAnimation Read(JsonElement json)
    {
        // Only loop may be missing, and then counts as true; any other key read here must be
        // there.
        var animation = new MyAnimation
        {
            name = json.GetProperty("name").GetString(),
            loop = !json.TryGetProperty("loop", out var loop) || loop.GetBoolean(),
            oneStage = json.GetProperty("oneStage").GetBoolean(),
            spritePath = json.GetProperty("spritePath").GetString(),
        };
        if (animation.oneStage)
        {
            (animation.spriteStart, animation.spriteNum) = (Int(json, "spriteStart"), Int(json, "spriteNum"));
            animation.frameLenth = Int(json, "frameLenth");
            animation.framePerSprite = json.GetProperty("framePerSprite").GetString() ?? "";
            return animation;
        }

        // Stages past the third are dropped, and missing ones stay all zero, which adds no sprites
        // and no frames.
        foreach (var (index, stage) in json.GetProperty("stages").EnumerateArray().Take(MyAnimation.StageCount).Index())
            animation.stageData[index] = new(Int(stage, "startSprite"), Int(stage, "spriteNum"), Int(stage, "frameNum"));
        return animation;
    }

    private static int Int(JsonElement json, string key) => json.GetProperty(key).GetInt32();

    private static JsonNode Write(MyAnimation animation)
    {
        var json = new JsonObject
        {
            ["name"] = animation.name,
            ["loop"] = animation.loop,
            ["oneStage"] = animation.oneStage,
            ["spritePath"] = animation.spritePath,
        };
        if (!animation.oneStage)
        {
            // All the stages are written, including those the file left out, which come back as
            // zeros.
            json["stages"] = new JsonArray([.. animation.stageData.Select(Write)]);
            return json;
        }

        (json["spriteStart"], json["spriteNum"]) = (animation.spriteStart, animation.spriteNum);
        (json["frameLenth"], json["framePerSprite"]) = (animation.frameLenth, animation.framePerSprite);
        return json;
    }

    private static JsonNode Write(AnimationStage stage) =>
        new JsonObject { ["startSprite"] = stage.StartSprite, ["spriteNum"] = stage.SpriteNum, ["frameNum"] = stage.FrameNum };
}
