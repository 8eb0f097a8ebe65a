/*
 * Fits the screenshot's mask, content and position to the screen by picking one row of a table of
 * width-to-height ratios.
 */
namespace Quorrel.Game;

/// <summary>Sizes a screenshot's frame for the shape of the screen.</summary>
public sealed class ProfileCapture : Component
{
    /// <summary>
    /// Rows must stay in descending order of Ratio, because the first one not above the screen's
    /// ratio wins. A 9:16 screen, 0.5625, passes over 0.74 and 0.61 and takes 0.5525, so its mask
    /// is 440 by 700.
    /// </summary>
    private static readonly (float Ratio, Vec2 Mask, Vec2 Content, Vec2 Shot, float Y)[] Sizes =
    [
        (0.74f, (600, 700), (574, 800), (600, 732), 0),
        (0.61f, (516, 700), (493, 772), (516, 732), 0),
        (0.5525f, (440, 700), (415, 726), (440, 732), 0),
        (0.49f, (462, 700), (440, 774), (462, 732), 0),
        (0.46f, (440, 750), (417, 828), (440, 795), -50),
        (0.42f, (440, 820), (411, 864), (440, 864), -100),
    ];

    public required UiRect rectMask;
    public required UiRect rectContent;
    public required UiRect rectSC;
    public required UiRect rectParent;

    /// <param name="ratio">Width over height. One below 0.42 changes nothing.</param>
    public void ApplyForScreen(float ratio)
    {
        foreach (var size in Sizes.Where(size => ratio >= size.Ratio).Take(1))
        {
            (rectMask.SizeDelta, rectContent.SizeDelta, rectSC.SizeDelta) = (size.Mask, size.Content, size.Shot);
            rectParent.AnchoredPosition = (0, size.Y);
        }
    }
}
