/*
 * Builds the rating dialog: a capybara, a text, five stars, and a later button that shares its
 * spot with the thanks. The stars and both nodes go to a PopUpRateGame, which swaps the button for
 * the thanks after a low rating.
 */
namespace Quorrel.Game;

internal static class RateLayout
{
    public static void Build(Node root)
    {
        var frame = new DialogFrame(root, "RateTitle", height: 980, Hue.Pink);
        var panel = frame.Panel;
        Capybara.Create(panel.AddStage(Place.Top(0, -450), 0.68f), clip: CapybaraClips.Happy).RealTime = true;
        panel.AddBody("RateText", Place.Top(0, -530));
        // The stars count up the way the language reads.
        var stars = panel.AddStars(Place.Top(0, -680, 0, 145), count: 5).FacingReading().Stars;
        var later = panel.AddTextButton("Later", "RateLater", Place.Bottom(0, 125, 380, 116), hue: Hue.Cream);
        var thanks = panel.AddHeading("RateThanks", Place.Bottom(0, 130));
        thanks.Node.Active = false;

        var popup = frame.Add(new PopUpRateGame
        {
            trPanel = panel,
            buttonStarRateGames = [.. stars.Select((star, i) => MakeButton(star, i + 1))],
            txtThankyou = thanks,
            gobBtnRateLate = later,
        });
        // Bound here because the popup receives the later button as a plain node, which it can
        // hide but does not listen to.
        later.Clicked.Bind(popup.VoteLate);
    }

    private static ButtonStarRateGame MakeButton(UiImage lit, int value)
    {
        // The click area is the parent of the lit image. Switching the lit image off therefore
        // darkens the star without taking its button away.
        var button = lit.Node.Parent!.Rect.AsButton($"Star {value}");
        return button.Node.Add(new ButtonStarRateGame { starIndex = value, starImage = lit, btnStar = button });
    }
}
