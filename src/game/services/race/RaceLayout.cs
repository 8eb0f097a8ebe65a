/*
 * Builds the leaderboard popup and wires it to PopupLevelRace. Build makes the frame, the list and
 * the error panel, hands them to the dialog, and adds the two buttons last, because they call the
 * dialog's methods. AddRow makes the single row that the dialog copies for each entry.
 */
namespace Dellamy.Game;

internal static class RaceLayout
{
    public static void Build(Node root)
    {
        var frame = new DialogFrame(root, "RaceTitle", 1440, Hue.Yellow, width: 980);
        frame.Panel.AddIcon(Icons.Trophy, Place.TopLeft(130, -170, 120, 120)).StandingInReadingOrder();
        frame.Panel.AddBody("RaceHint", Place.Top(70, -170, 680, 110), Align.Left).StandingInReadingOrder();
        var board = frame.Panel.AddInset(Place.Fill(44, 44, 250, 230));
        var list = board.AddList(Place.Fill(10), spacing: 10);

        // ShowBoard switches this whole node, so the picture, the message and the retry button
        // have to be its children to come and go together.
        var error = board.AddRect("Error", Place.Fill());
        error.AddIcon(Art.Get("dialogs/no-signal"), Place.Center(0, 190, 300));
        // The dialog puts its copies under the template's parent, so the template has to be made
        // inside the list's content.
        var dialog = frame.Add(new PopupLevelRace
        {
            trPanel = frame.Panel,
            gobErrorArea = error,
            txtError = error.AddBody("", Place.Center(0, -10)),
            gobRankElemExp = AddRow(list.Content),
        });
        error.AddTextButton("Retry", "RaceRetry", Place.Center(0, -170), dialog.ReloadRankByError, Hue.Teal, Icons.Retry);
        // Belongs to the panel and not to the error area, so it stays whether or not the board
        // could be read.
        frame.Panel.AddTextButton("Event", "RacePlay", Place.Bottom(0, 130, 520), dialog.BtnTopRace, icon: Icons.Play);
    }

    private static UILevelRaceElem AddRow(Component list)
    {
        var card = list.AddCard(Place.Sized(840, 140));
        // Kept inactive so that the template does not show as an empty row; ShowBoard activates
        // each copy after filling it.
        card.Node.Active = false;
        // A long name takes two lines; a longer one is cut short rather than shrunk out of reading.
        var name = TextStyles.Body with { Size = 40, MinSize = 32, Align = Align.Left, Tags = false, Ellipsis = true };
        // The medal and the rank number share a spot. Show hides the medal from place 4 on, which
        // leaves the number alone there, and it replaces the pictures chosen here.
        var row = card.Node.Add(new UILevelRaceElem
        {
            imgCard = card,
            imgRankTop = card.AddIcon(ProfilePictures.Medal(1), Place.Left(70, -2, 96)),
            txtRank = card.AddNumber("", Place.Left(70, 4, 90), 44),
            imgAva = card.AddIcon(ProfilePictures.Avatar(0), Place.Left(182, 3, 100, 100)),
            txtName = card.AddLabel("", Place.Fill(250, 270, 20, 26), name),
            imgFlag = card.AddIcon(ProfilePictures.Flag(null), Place.Right(-218, 3, 78)),
            txtLevelCompleted = card.AddLabel(
                "", Place.Right(-96, 3, 140, 80), TextStyles.Heading with { Size = 48, Wrap = false }),
        });
        // The rank comes first in reading order, then the player, then the score.
        card.FacingReading();
        return row;
    }
}
