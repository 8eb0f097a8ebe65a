/*
 * Builds an overlay whose cream cover and chef hat start fully transparent, and hands that cover
 * to UIInitCooking as its fade image.
 */
namespace Quorrel.Cooking;

public static class InitCookingScene
{
    // Over the home that loads behind it.
    private const int Order = 10000;

    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Init", Order);
        var cover = canvas.AddBox(Palette.Cream, Place.Fill());
        cover.AddIcon(Icons.ChefHat, Place.Center(0, 180, 520, 520));
        cover.Alpha = 0;
        canvas.Node.Add(new UIInitCooking { _imgFade = cover });
    }
}
