using SkiaSharp;

namespace Tests.Support;

public static class PictureDifference
{
    /// <summary>The largest difference of one channel of one pixel between two pictures of the same size.</summary>
    public static int Largest(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        Assert.Equal(a.Length, b.Length);
        var largest = 0;
        for (var i = 0; i < a.Length; i++)
            largest = Math.Max(largest, Math.Abs(a[i] - b[i]));
        return largest;
    }
}
