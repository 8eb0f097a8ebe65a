/*
 * Chooses the axis along which a background layer scrolls and repeats.
 */
namespace Orvick;

public enum ParallaxDir
{
    Vertical = 0,
    Horizontal = 1,
}
