namespace Quorrel.Cooking;

/// <summary>The cooking home: hearts and gold above the book of the main campaign's dishes.</summary>
public static class HomeCookingScene
{
    private const float TopBar = 250;

    public static void Build()
    {
        var canvas = UiCanvas.OnCamera("Home", camera: Camera.Create());
        canvas.AddBackdrop("counter");

        var bar = canvas.AddGroup("Top bar", Place.Top(0, -TopBar / 2, 1080, TopBar));
        var hearts = bar.AddPill(Icons.Heart, "", Place.Left(200, -20, 320, 96));
        var heartTimer = bar.AddLabel("", Place.Left(200, -100, 320, 56), TextStyles.Small with { Wrap = false });
        var gold = bar.AddPill(Icons.Coin, "", Place.Right(-200, -20, 320, 96));

        var book = canvas.AddGroup("Book", Place.Fill(top: TopBar));
        book.AddRibbon("CookingBook", Place.Top(0, -90, 760, 130), Hue.Orange);
        var list = book.AddGridList(Place.Fill(top: 180, bottom: 40), LevelCard.UsualSize, spacing: 36);
        var empty = book.AddBody("CookingNoDishes", Place.Center(0, 0, 800, 200));

        canvas.Node.Add(new UIHomeCooking
        {
            txtHearts = hearts,
            txtHeartTimer = heartTimer,
            txtGold = gold,
            levelContainer = list.Content,
            objNoLevels = empty.Node,
        });
    }
}
