/*
 * Fills a given root node with the popup that celebrates finishing all levels. Build lays out the
 * scenery first, then the button and texts, and ends by adding the component that receives the
 * title, notes and buttons. The rays, icons and capybara are not passed on, so they run without
 * it.
 */
namespace Quorrel.Home;

internal static class MoreLevelsLayout
{
    public const string TemplateKey = "PopupCompleteAllLv";

    public static void Build(Node root)
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("All levels done", "", height: 1180, hue: Hue.Pink);
        var panel = popup.Panel;
        var rays = panel.AddIcon(Art.Get("effects/rays"), Place.Top(0, -390, 560, 560), Palette.Yellow.WithAlpha(0.6f));
        rays.Node.Add<SlowTurn>();
        panel.AddIcon(Icons.Trophy, Place.Top(-270, -520, 190, 190)).Node.LocalAngle = 10;
        panel.AddIcon(Icons.Gift, Place.Top(270, -530, 170, 170)).Node.LocalAngle = -10;
        Capybara.Create(panel.AddStage(Place.Top(0, -630), 0.95f), clip: CapybaraClips.Dance);
        // Listed in btnCloses beside the popup's own close button, so the component gets both as
        // ways to close.
        var ok = panel.AddTextButton("Awesome", "", Place.Bottom(0, 140, 480));
        root.Add(new UIPopupMoreLvIncomming
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            btnCloses = [popup.Close, ok],
            txtCongratulate = popup.Title,
            txtNoteLarge = panel.AddHeading("", Place.Top(0, -730)),
            txtNote = panel.AddBody("", Place.Top(0, -850)),
            txtButtonOk = ok.Caption,
        });
    }
}
