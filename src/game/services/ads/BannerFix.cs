/*
 * Writes one fixed vertical value into a rect on the component's first frame, with mode choosing
 * the property that takes it.
 */
namespace Quorrel;

/// <summary>Gives a rect the room that a banner would otherwise take from it.</summary>
public sealed class BannerFix : Component
{
    public required UiRect container;
    public Mode mode;
    /// <summary>
    /// Replaces the old Y instead of adding to it: in Height mode, a size of 300 by 120 becomes 300
    /// by 50.
    /// </summary>
    public float valueOnAdsBannerHide = 50;

    public enum Mode
    {
        Bottom,
        Height,
        AnchoredPosY,
    }

    public float GetValue() => valueOnAdsBannerHide;

    protected override void OnFirstFrame()
    {
        switch (mode)
        {
            case Mode.Bottom:
                container.OffsetMin = container.OffsetMin with { Y = valueOnAdsBannerHide };
                break;
            case Mode.Height:
                container.SizeDelta = container.SizeDelta with { Y = valueOnAdsBannerHide };
                break;
            case Mode.AnchoredPosY:
                container.AnchoredY = valueOnAdsBannerHide;
                break;
        }
    }
}
