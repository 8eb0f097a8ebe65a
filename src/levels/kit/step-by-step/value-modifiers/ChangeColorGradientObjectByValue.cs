/*
 * Tints a sprite with the gradient's colour at each value it is given.
 */
namespace Fennick;

public class ChangeColorGradientObjectByValue : ModifyByValue
{
    public required SpriteRenderer spriteRender;
    public required Gradient gradient;

    protected override void OnModify(float value) => spriteRender.Color = gradient.At(value);
}
