/*
 * Tints a sprite between two colours: lowerColor at 0, upperColor at 1, blended in between.
 */
namespace Fennick;

public class ChangeColorObjectByValue : ModifyByValue
{
    public required SpriteRenderer spriteRender;
    public Color lowerColor = Color.White;
    public Color upperColor = Color.White;

    protected override void OnModify(float value) => spriteRender.Color = Color.Lerp(lowerColor, upperColor, value);
}
