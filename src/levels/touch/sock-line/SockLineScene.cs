using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

[Level(1501, "Odd socks")]
[BreaksLayout(LayoutRule.UnderHud, "The top line's places stand unseen behind the bar until the lines are lowered to it.", "sock-place")]
public sealed class SockLineScene : LevelScene
{
    private const int Pairs = 12;

    /// <summary>
    /// How far a sock's picture hangs to the side of its node, and below it: the two of a pair hang leg by leg, with a
    /// gap between pairs, so a line reads as three pairs rather than six socks.
    /// </summary>
    private static readonly Vec2 Hang = (0.8f, -1.2f);

    private const float BasketScale = 1.4f;

    /// <summary>A peg holds the middle of each sock's leg.</summary>
    private const float PegX = 0.45f;

    protected override void Build()
    {
        Stage("yard", cameraSize: 10);
        // It rises into the gap between the stars and the hint button, small enough to touch neither, from just above the
        // top line's pegs: a way up from lower down would pass behind the places on the lines.
        var sun = Decor("sun", at: (2.6f, 8.2f), scale: 0.5f, tint: Color.White.WithAlpha(0));
        sun.Add(new Level9Sun { sprSun = sun, paths = [(2.6f, 8.5f), (2.6f, 8.8f)] });

        // The top line starts above the screen. The poles stay where they stand, their tops under the pause and hint
        // buttons' row, and the lines slide down them.
        foreach (var side in new[] { -1, 1 })
            Decor("pole", at: (side * 5.05f, -0.95f));
        var stage = Group("Stage", at: (0, -0.7f));
        foreach (var at in Places.Column(4, centre: (0, 6.35f), spacing: 3.15f))
            Decor("line", at, parent: stage);
        List<SpriteRenderer> topPlaces = [];
        var grid = Places.Grid(3, 4, centre: (0, 5.05f), spacing: (3.4f, 3.15f)).ToList();
        var top = grid.Max(at => at.Y);
        var sockets = grid.Select((at, key) => Socket(at, key, stage, at.Y == top ? topPlaces : null)).ToList();
        stage.Add(new ShownWhenLowered { places = [.. topPlaces] });
        Sprite("lawn", at: (0, -7.4f), scale: 2, order: GhostOrder);

        var basket = Group("basket", at: (0, -4.9f, 1), parent: Group("basket stand", at: (0, -2.35f)));
        // Heaped with socks of every colour and drawn a little large, so it stands out as where the socks come from.
        basket.LocalScale = Vec3.All(BasketScale);
        Shadow((0, -1.1f), width: 4, basket);
        var wicker = Puppet(Basket(), order: 1, parent: basket);
        wicker.Event.Add(_ => AudioManager.PlaySfxRandomPitch(Sounds.Cloth));
        var glow = Sprite("effects/glow", at: (0, 0.3f, 0.1f), scale: 4, order: GhostOrder + 1, parent: basket, tint: "#FFE680");
        var tosses = basket.Add(new BoxShape { Size = (3.2f, 2.8f), Offset = (0, 0.2f) }).Pickable().Add(new Level9Backet
        {
            skeBacket = wicker,
            trSocks = [.. Enumerable.Range(0, 2 * Pairs).Select(index => Sock(index, basket))],
            landings = [.. Grass, .. Verge],
            landingsLowered = [.. Grass, .. Band],
            // As wide as two socks side by side stand apart, so the two beside each other on a row count as clear.
            sockSize = (Outer - Inner, 2.5f),
        });
        basket.Add(new BasketGlow { basket = tosses, glow = glow });

        var sides = Enum.GetValues<SockAlign>();
        stage.Add(new Level9
        {
            sockObjects = [.. sockets.SelectMany(socket => sides.Select(side => new SockObject(socket, side)))],
            sockAudio = [Sounds.Pick, Sounds.Snap],
            musicBG = Music.Named("BGM5"),
            dragArea = Rect.FromCorners((-5, -8.6f), (5, 8)),
        });
        ShowMove(basket);
    }

    private Level9SockSocket Socket(Vec2 at, int key, Node stage, List<SpriteRenderer>? hidden)
    {
        var socket = Group("socket", at.WithZ(0.5f), stage);
        foreach (var side in new[] { -1, 1 })
        {
            // An empty place is a faint see-through sock with its cuff, heel and toe, the sky showing through: any solid
            // sock shape under a peg, however pale, read as a sock already hung.
            // Where its sock hangs, so the two places of a pair stand leg by leg with their toes apart.
            var place = PlacePicture("sock-place", at: (side * Hang.X, 1.3f + Hang.Y), parent: socket);
            place.FlipX = side < 0;
            hidden?.Add(place);
            // Small and light, so that a line of empty places reads as places rather than a row of pegs.
            Sprite("peg", at: (side * PegX, 1.38f), scale: 0.8f, angle: side * -4, order: 1, parent: socket);
        }

        // Between the feet of each pair's places: the two socks hung here are to be alike.
        var mark = Sprite("pair-mark", at: (0, -0.8f), scale: 0.9f, order: GhostOrder, parent: socket);
        mark.Node.Add(new PairMark());
        hidden?.Add(mark);

        Zone((0, 0, 1), (3.4f, 3.15f), socket).Pickable(Level9SockSocket.ColliderName);
        return socket.Add(new Level9SockSocket { sockSlot = key });
    }

    /// <summary>
    /// Where tossed socks land, side by side on the grass either side of the basket, the nearest first, with a second row
    /// behind them. Once the lowest line hangs over that row, the second row stands lower, in the band between the line's
    /// places and the grass, and reaches in beside the basket's rim, so that up to ten loose socks lie clear of each other.
    /// </summary>
    /// <remarks>
    /// Two socks lie side by side between the basket and each of the screen's sides, close enough that the outer one
    /// stays well in from the side, the basket drawn just small enough to leave them room.
    /// </remarks>
    private const float Inner = 3.05f, Outer = 4.4f;

    private static readonly Vec2[] Grass = [(-Inner, -8.6f), (Inner, -8.6f), (-Outer, -8.6f), (Outer, -8.6f)];
    private static readonly Vec2[] Verge = [(-Inner, -5.7f), (Inner, -5.7f), (-Outer, -5.7f), (Outer, -5.7f)];
    private static readonly Vec2[] Band = [(-Inner, -6.1f), (Inner, -6.1f), (-Outer, -6.1f), (Outer, -6.1f), (-1.55f, -6.1f), (1.55f, -6.1f)];

    private Level9Sock Sock(int index, Node basket)
    {
        var (pair, align) = (index / 2, (SockAlign)(index % 2));
        var outwards = align == SockAlign.Left ? -1 : 1;

        // The basket sets where it lands when it is tossed out.
        var sock = Group("sock", at: Grass[0] - Hang * (outwards, 1));
        var picture = Sprite($"sock-{pair + 1}", Hang * (outwards, 1), order: Level9Sock.LooseOrder, parent: sock);
        picture.With(new TossedOut { From = basket }).FlipX = align == SockAlign.Left;
        sock.Add(new BoxShape { Size = (1.45f, 2.5f), Offset = Hang * (outwards * 0.9f, 1) }).Pickable();
        return sock.Add(new Level9Sock
        {
            sockColor = (SockColor)pair,
            sockAlign = align,
            spriteRenderer = picture,
            audioSockAppear = Sounds.Pop,
            hang = Hang * (outwards, 1),
        }).Hidden();
    }

    private Rig Basket() => new Rig(Sheet)
        .Bone("base", at: (0, -1.1f))
        .Part("heap", "base", at: (0, 2.15f))
        .Part("basket", "base", at: (0, 1.05f))
        .Clips(Enumerable.Range(0, 4).Select(emptied => new Clip($"push_{emptied + 1}a", 0.7f)
            .Squash("base", 1, 0.86f, 0.82f, 1.16f, 1)
            .MoveY("heap", -0.22f * emptied, -0.22f * emptied - 0.15f, -0.22f * emptied + 0.3f, -0.22f * emptied)
            .Event(0.01f, "rustle")));
}
