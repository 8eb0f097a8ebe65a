/*
 * Builds the loading screen, adds BootGameCooking so that the frame rate is set on its first
 * frame, and hands the logo and progress bar to UILoadingCooking.
 */
namespace Quorrel.Cooking;

public static class LoadingCookingScene
{
    public static void Build()
    {
        var canvas = UiCanvas.Overlay("Loading");
        canvas.AddBackdrop();
        var logo = canvas.AddIcon(Icons.ChefHat, Place.Center(0, 180, 520, 520));
        canvas.AddTitle("CookingTitle", Place.Center(0, -170));
        canvas.Node.Add<BootGameCooking>();
        canvas.Node.Add(new UILoadingCooking
        {
            imgLogo = logo,
            sliderLoading = canvas.AddProgressBar(Place.Bottom(0, 230, 760, 72), Hue.Orange),
        });
    }
}
