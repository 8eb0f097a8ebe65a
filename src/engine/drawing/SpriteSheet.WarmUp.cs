using Svg.Skia;

namespace Quorrel.Engine;

public sealed partial class SpriteSheet
{
    private const string Smallest = "<svg xmlns='http://www.w3.org/2000/svg' width='2' height='2'><rect width='1' height='1'/></svg>";

    private static Task? warmUp;

    /// <summary>
    /// Readies the SVG reader on another thread. Its first use costs about a third of a second, which would otherwise
    /// fall on the way to the first frame.
    /// </summary>
    public static void WarmUp() => warmUp ??= Task.Run(static () =>
    {
        try
        {
            new SKSvg().FromSvg(Smallest)?.Dispose();
        }
        catch (Exception)
        {
            // The first real sprite reports whatever is wrong with the reader.
        }
    });

    // The first use fills the reader's shared tables, which two threads must not fill at once.
    private static void FinishWarmUp() => warmUp?.Wait();
}
