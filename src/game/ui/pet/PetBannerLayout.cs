/*
 * Registers the builder for the pet room invitation: a popup with a small capybara scene, two
 * lines of text and its controls. The builder runs under the form's AssetKey, so Register has to
 * come before that template is asked for.
 */
namespace Quorrel.Home;

internal static class PetBannerLayout
{
    public static void Register() => Assets.RegisterTemplate(UIPopupBannerPetRoom.AssetKey, root =>
    {
        root.Rect.Place = Place.Fill();
        var popup = root.Rect.AddPopup("Pet banner", "PetRoom", height: 1260, hue: Hue.Orange);
        var window = popup.Panel.AddRoomWindow(Place.Top(0, -420, 780, 620), groundY: 80).Rect.Node.Parent!.Rect;
        Capybara.Create(window.AddStage(Place.Bottom(0, 80)), clip: CapybaraClips.Happy).SetSkin("Cloth/scarf", "Toy/duck");
        popup.Panel.AddBody("PetRoomInvite", Place.Top(0, -830, 780, 150));
        popup.Panel.AddSmall("DontShowAgain", Place.Bottom(110, 100, 420), Align.Left);
        // The form comes last because its required members are controls that the lines above and
        // this initializer create.
        root.Add(new UIPopupBannerPetRoom
        {
            _animOpenClose = UIAnimOpenClose.AddTo(popup),
            _btnsClose = [popup.Close],
            _btnPlay = popup.Panel.AddTextButton("Visit", "PetRoomVisit", Place.Bottom(0, 250, 480), icon: Icons.Paw),
            _toggleDontShowAgain = popup.Panel.AddSwitch("Don't show again", Place.Bottom(-210, 100)),
        });
    });
}
