namespace Quorrel.Levels.Classic;

/// <summary>Lay each scattered card on its own slot. A card will also lie on a wrong one, where it does not count.</summary>
public sealed class Level119 : LevelBase
{
    private const float dropDistance = 0.2f;

    /// <summary>Each card belongs to the target at the same place in the list.</summary>
    public required List<Lv119_Card> cards;
    public required List<Lv119_Target> targets;

    /// <summary>The heights between which cards are scattered; none is dragged below the lower.</summary>
    public required Node minPos, maxPos;
    public required Sound pickSfx, putSfx;

    private int maxLayer = 20;

    public static Level119 Instance => (Level119)instance;

    public bool IsBlocked { get; private set; }
    public Rect DragArea => Rect.FromCorners((-Camera.Main.HalfWidth, minPos.Y), (Camera.Main.HalfWidth, Camera.Main.Size));

    public int NextLayer() => ++maxLayer;

    public Lv119_Target? CheckNearTarget(Lv119_Card card) =>
        targets.Find(target => !target.IsPlaced && Vec2.Distance(target.Node.XY, card.Node.XY) < dropDistance);

    public bool IsOwn(Lv119_Card card, Lv119_Target target) => targets.IndexOf(target) == cards.IndexOf(card);

    public void CheckWinLevel()
    {
        if (!cards.All(card => card.currentTarget is { } target && IsOwn(card, target)))
            return;
        IsBlocked = true;
        EndGame();
    }

    /// <summary>A card's width and height in the world.</summary>
    public required Vec2 cardSize;

    /// <summary>How many rounds of pushing apart the deal may take to part turned cards that overlap.</summary>
    private const int Rounds = 400;

    /// <summary>How many deals may be tried for one in which the cards can be parted; the last is kept if none can.</summary>
    private const int Deals = 40;

    /// <summary>The gap the deal leaves between neighbouring cards.</summary>
    private const float Gap = 0.03f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Each card turned at random and first laid in a cell of its own, then pushed apart from any it overlaps, kept
        // whole on the screen and below the album: at random angles cards in neighbouring cells could cross, and one
        // half hidden reads as part of another.
        var (at, angles) = Deal();
        for (var attempt = 1; !Spread(at, angles) && attempt < Deals; attempt++)
            (at, angles) = Deal();
        for (var i = 0; i < cards.Count; i++)
            cards[i].OnInit(at[i], angles[i]);
    }

    private (Vec2[] At, float[] Angles) Deal()
    {
        var angles = cards.Select(_ => Rng.Range(0f, 360f)).ToArray();
        var reach = cardSize.Length / 2;
        var scatter = Rect.FromCorners((-Camera.Main.HalfWidth + reach * 1.15f, minPos.Y), (Camera.Main.HalfWidth - reach * 1.15f, maxPos.Y));
        var (columns, rows) = ((cards.Count + 1) / 2, 2);
        var cells = Enumerable.Range(0, columns * rows).OrderBy(_ => Rng.Value).ToList();
        var at = new Vec2[cards.Count];
        for (var i = 0; i < cards.Count; i++)
        {
            var (column, row) = (cells[i] % columns, cells[i] / columns);
            var centre = scatter.Min + scatter.Size * new Vec2(columns == 1 ? 0.5f : column / (columns - 1f), row);
            at[i] = centre + new Vec2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * reach * 0.15f;
        }
        return (at, angles);
    }

    /// <summary>Pushes the cards apart; whether they came apart.</summary>
    private bool Spread(Vec2[] at, float[] angles)
    {
        var halves = angles.Select(angle => Places.Extent(cardSize, angle) / 2).ToArray();
        // No higher than a card turned on its corner reaches from the scatter's top, clear of the album.
        var top = maxPos.Y + cardSize.Length / 2;
        for (var round = 0; round < Rounds; round++)
        {
            var apart = true;
            for (var i = 0; i < at.Length; i++)
                for (var j = i + 1; j < at.Length; j++)
                    if (Overlap(at[i], angles[i], at[j], angles[j]) is { } push)
                    {
                        apart = false;
                        at[i] -= push / 2;
                        at[j] += push / 2;
                    }
            for (var i = 0; i < at.Length; i++)
                at[i] = Vec2.Max(Vec2.Min(at[i], (Camera.Main.HalfWidth - halves[i].X - Gap, top - halves[i].Y)),
                    (-Camera.Main.HalfWidth + halves[i].X + Gap, -Camera.Main.Size + halves[i].Y + Gap));
            if (apart)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far to move the second of two cards, turned so, to part it from the first with a gap: the least push along
    /// any of their sides' directions, or null when they already stand apart.
    /// </summary>
    private Vec2? Overlap(Vec2 a, float angleA, Vec2 b, float angleB)
    {
        Vec2? least = null;
        var leastDepth = float.MaxValue;
        foreach (var angle in new[] { angleA, angleA + 90, angleB, angleB + 90 })
        {
            var axis = Vec2.FromAngle(angle);
            var depth = Half(angleA, axis) + Half(angleB, axis) + Gap - MathF.Abs(Vec2.Dot(b - a, axis));
            if (depth <= 0)
                return null;
            if (depth < leastDepth)
                (leastDepth, least) = (depth, axis * (Vec2.Dot(b - a, axis) >= 0 ? depth : -depth));
        }
        return least;
    }

    /// <summary>Half the card's spread along a direction, turned by this angle.</summary>
    private float Half(float angle, Vec2 axis) =>
        (MathF.Abs(Vec2.Dot(Vec2.FromAngle(angle), axis)) * cardSize.X + MathF.Abs(Vec2.Dot(Vec2.FromAngle(angle + 90), axis)) * cardSize.Y) / 2;
}

public sealed class Lv119_Target : Component
{
    public bool IsPlaced { get; set; }
}
