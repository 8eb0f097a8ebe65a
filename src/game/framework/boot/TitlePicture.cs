namespace Quorrel.Game;

/// <summary>The capybara in its hot tub. The loading and the title screen share it, so one turns into the other unseen.</summary>
internal static class TitlePicture
{
    /// <summary>Fills the screen, leaving the bottom 450 pixels for controls. Gives the logo.</summary>
    public static UiImage AddTo(Component screen)
    {
        screen.AddBackdrop("meadow");
        screen.AddIcon(Art.Get("title/bunting"), Place.Top(0, -110, 1080));
        screen.AddIcon(Art.Get("effects/shadow"), Place.Center(0, -400, 1000, 260)).KeepsAspect = false;

        screen.AddIcon(Art.Get("title/tub-back"), Place.Center(0, -90, 800));
        Capybara.Create(screen.AddStage(Place.Center(0, -262), 1.32f));
        Bob(screen.AddIcon(Art.Get("food/orange"), Place.Center(-296, -98, 110)), seconds: 1.3f);
        Bob(screen.AddIcon(Art.Get("title/duck"), Place.Center(284, -82, 140)), seconds: 1.7f);
        screen.AddIcon(Art.Get("title/tub-front"), Place.Center(0, -260, 800));
        screen.AddStage(Place.Center(-300, -40)).Add(ParticlePresets.Steam(0.5f));
        screen.AddStage(Place.Center(300, -10)).Add(ParticlePresets.Bubbles(0.5f));

        screen.AddIcon(Art.Get("food/orange"), Place.Center(-455, -400, 110));
        screen.AddIcon(Art.Get("tools/basket"), Place.Center(400, -440, 230));
        screen.AddIcon(Art.Get("food/watermelon-slice"), Place.Center(400, -400, 170));
        screen.AddIcon(Art.Get("tools/basket-front"), Place.Center(400, -440, 230));
        return screen.AddIcon(Art.Get("logo/logo"), Place.Center(0, 540, 940));
    }

    private static void Bob(UiImage afloat, float seconds) =>
        afloat.Node.LocalRotateTo(9, seconds).From(-9).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
}
