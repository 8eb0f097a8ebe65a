namespace Quorrel.Levels.MiniGames;

[Level(2751, "Biscuit shapes")]
public sealed class CookieShapesScene : LevelScene
{
    private const float Square = 0.92f;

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
        Decor("tools/rolling-pin", at: Anchor("rolling-pin"), scale: 0.7f, angle: -8);
        Onlooker(at: Anchor("onlooker"), scale: 0.65f);

        var at = Anchor("cookie");
        Decor("sheet", at: at, scale: 0.92f);
        var parent = Group("cookies", at);
        var level = Root.Add(new LvSeparatedCookie
        {
            cookieTemplates = [.. Shapes.Select(Cookie)],
            parentCookies = parent,
            breakSfx = Sounds.Crack,
            wrongSfx = Sounds.Wrong,
        });
        // Three plain squares in turn, so that breaking off all the plain ones reads as the move, not one tap.
        ShowTaps(() => level.cookies.Count > 0 ? [.. level.cookies[0].normalParts.Take(3).Select(part => part.Node)] : []);
    }

    private CookieObject Cookie(string[] rows, int index)
    {
        var template = Template($"cookie-{index}");
        var places = Places.Grid(5, 5, Vec2.Zero, (Square, Square));
        CookiePart[] parts = [.. string.Concat(rows).Select((mark, i) =>
            Touchable(mark == '#' ? "iced" : "plain", at: places[i], order: 10, parent: template).Node.Add(new CookiePart { isSpecialPart = mark == '#' }))];
        return template.Add(new CookieObject { cookieParts = parts });
    }
}
