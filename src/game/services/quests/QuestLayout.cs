namespace Quorrel.Game;

internal static class QuestLayout
{
    public static void Build(Node root)
    {
        var frame = new DialogFrame(root, "QuestTitle", 1130, Hue.Orange, width: 980);
        var list = frame.Panel.AddInset(Place.Fill(44, 44, 120, 60)).AddList(Place.Fill(10));
        // The quests' words read at one size down the list.
        list.Content.Node.Add(new RowNamesShareSize { Columns = int.MaxValue });
        frame.Add(new DialogQuest { trPanel = frame.Panel, gobExp = AddRow(list.Content) });
    }

    private static QuestElementUI AddRow(Component list)
    {
        var card = list.AddCard(Place.Sized(840, 210));
        card.Node.Active = false;
        var icon = card.AddIcon(Icons.Quest, Place.Left(90, 4, 124, 124));
        var bar = card.AddProgressBar(Place.Left(374, -38, 410, 56), Hue.Yellow).FillsFromReadingStart();
        var claim = card.AddPriceButton("Claim", 0, Place.Right(-132, 2, 216, 116));
        claim.DisabledTint = Color.White;
        var desc = card.AddBody("", Place.Left(378, 46, 410, 96), Align.Left).OnOneLineWhileReadable(36);
        desc.Node.Add(new RowName { Size = desc.FontSize });
        var row = card.Node.Add(new QuestElementUI
        {
            imgQuestIcon = icon,
            // A short quest keeps its count on its line, not alone on the next, over the bar.
            txtDesc = desc,
            imgProgress = bar,
            txtProgress = card.AddNumber("", Place.Left(374, -38), 34),
            btnClaim = claim,
            txtStarClaim = claim.Caption,
            gobFinished = card.AddIcon(Icons.TickGreen, Place.Right(-132, 2, 116, 116)),
            cvg = card.Node.Add(new UiGroup { Alpha = 0 }),
        });
        claim.Clicked.Bind(row.Claim);
        if (PommerDataManager.isCheatForTester)
            card.AddRoundButton("Cheat", Icons.Plus, Place.BottomLeft(40, 44, 90), row.CheatQuest, Hue.Grey);
        // The quest's picture comes first in reading order, then its words and bar, then its reward.
        card.FacingReading();
        return row;
    }
}
