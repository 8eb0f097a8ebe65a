namespace Quorrel.Levels.MiniGames;

[Level(2751, "Biscuit shapes")]
public sealed class CookieShapesScene : LevelScene
{
    private const float Square = 0.92f, CardSquare = 0.21f, CardScale = 1;

    /// <summary>The iced shapes, five squares by five: '#' is iced and kept, '.' is plain and broken off.</summary>
    private static readonly string[][] Shapes =
    [
        [".....", ".#.#.", ".###.", "..#..", "....."],
        ["..#..", ".#.#.", "#...#", ".#.#.", "..#.."],
        ["..#..", ".###.", "#.#.#", "..#..", "..#.."],
        [".....", "..#..", ".###.", "..#..", "....."],
    ];

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        // The card hangs where the shelf would be pressed against it, and the capybara sits on the counter at its left,
        // clear of the window.
        LeaveOutWallProps("shelf");
        Onlooker(at: Anchor("onlooker"), scale: 0.58f);

        var at = Anchor("cookie");
        Decor("sheet", at: at, scale: 0.92f);
        var parent = Group("cookies", at);
        var card = Anchor("card") - at;
        var level = Root.Add(new LvSeparatedCookie
        {
            cookieTemplates = [.. Shapes.Select((rows, index) => Cookie(rows, index, card))],
            parentCookies = parent,
            breakSfx = Sounds.Crack,
            wrongSfx = Sounds.Wrong,
        });
        // Three plain squares in turn, so that breaking off all the plain ones reads as the move, not one tap.
        ShowTaps(() => level.cookies.Count > 0 ? [.. level.cookies[0].normalParts.Take(3).Select(part => part.Node)] : []);
    }

    private CookieObject Cookie(string[] rows, int index, Vec2 cardAt)
    {
        var template = Template($"cookie-{index}");
        var marks = string.Concat(rows);
        var places = Places.Grid(5, 5, Vec2.Zero, (Square, Square));
        CookiePart[] parts = [.. marks.Select((mark, i) =>
            Touchable(mark == '#' ? "iced" : "plain", at: places[i], order: 10, parent: template).Node.Add(new CookiePart { isSpecialPart = mark == '#' }))];
        Card(marks, cardAt, template);
        return template.Add(new CookieObject { cookieParts = parts });
    }

    /// <summary>
    /// The card on the wall that shows this biscuit finished: iced squares solid, the ones to break off dashed.
    /// It is part of the biscuit, so a fresh biscuit slides in with its own card.
    /// </summary>
    private void Card(string marks, Vec2 at, Node biscuit)
    {
        var card = Sprite("card", at, scale: CardScale, angle: -3, order: DecorOrder + 1, parent: biscuit).Node;
        var places = Places.Grid(5, 5, (-0.01f, -0.06f), (CardSquare, CardSquare));
        foreach (var (i, mark) in marks.Index())
            Sprite(mark == '#' ? "card-iced" : "card-plain", places[i], order: DecorOrder + 2, parent: card);
        // From the card down to the tray, so that the card reads as the shape to leave on the biscuit below.
        DashedArrow(at + (0, -0.67f * CardScale), at + (0, -1.45f), biscuit, order: DecorOrder + 3);
    }
}
