using System.Text.Json.Nodes;
using Desktop.Window;
using SkiaSharp;

namespace Desktop.Bench;

// The bare floor beside a case: drawn on the game's own window in blocks between the case's, matched to what the case has
// drawn so far, so that the two are measured at the same load and their ratio does not depend on when each ran.
public sealed partial class Benchmark
{
    /// <summary>A case is measured in this many blocks, each followed by one of the floor's.</summary>
    private const int FloorBlocks = 6;

    /// <summary>Frames of each block of the floor, and how many of them go first unmeasured, while the window turns to it.</summary>
    private const int FloorBlockFrames = 150, FloorBlockSettling = 10;

    private sealed class FloorBeside(SdlHost window) : IDisposable
    {
        private readonly SpriteFloor floor = new(Screen.Width, Screen.Height);
        private readonly FrameRecord record = new(FloorBlocks * (FloorBlockFrames - FloorBlockSettling));
        private Action<SKCanvas>? draw;
        private int frame;

        /// <summary>The rasterisers' time over the measured frames of the blocks so far, null where it cannot be read.</summary>
        private long? rasterising = 0;

        /// <summary>The rasterisers' time over the whole blocks so far, the frames that settle them included.</summary>
        public long? Rasterising { get; private set; } = 0;

        /// <summary>Whether a block of the floor falls after frame <paramref name="caseFrame"/> of a case of <paramref name="frames"/>.</summary>
        public static bool Follows(int caseFrame, int frames) => (caseFrame + 1) % Math.Max(1, frames / FloorBlocks) == 0;

        /// <summary>A block of the floor, with as many sprites covering as many pixels as the median picture of the case so far.</summary>
        public void Block(FrameRecord game)
        {
            floor.Match(game.SpritesP50, game.SpritePixelsP50);
            draw ??= canvas => floor.Draw(canvas, frame);
            var (start, before) = (RasteriserTime.Nanoseconds(), (long?)null);
            for (var i = 0; i < FloorBlockFrames; i++, frame++)
            {
                if (i == FloorBlockSettling)
                    before = RasteriserTime.Nanoseconds();
                window.RunBareFrame(draw);
                if (i >= FloorBlockSettling)
                    record.Add(window.LogicMilliseconds, window.DrawMilliseconds, window.LastShown?.GapMs, spritesDrawn: floor.Sprites, pixels: floor.Pixels);
            }
            var end = RasteriserTime.Nanoseconds();
            (rasterising, Rasterising) = (rasterising + end - before, Rasterising + end - start);
        }

        /// <summary>The floor's figures beside the case's, and the case's frame and drawing as multiples of the floor's.</summary>
        public JsonObject Write(JsonObject line, FrameRecord game)
        {
            line["floorSprites"] = floor.Sprites;
            line["floorPixels"] = Math.Round(floor.Pixels);
            line["floorFrameMsP50"] = Math.Round(record.FrameP50, 3);
            line["floorDrawMsP50"] = Math.Round(record.DrawP50, 3);
            line["floorRasteriserMsPerPicture"] = RasteriserTime.PerPicture(0, rasterising, record.Drawn);
            line["frameToFloor"] = Math.Round(game.FrameP50 / record.FrameP50, 3);
            line["drawToFloor"] = Math.Round(game.DrawP50 / record.DrawP50, 3);
            return line;
        }

        public void Dispose() => floor.Dispose();
    }
}
