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

    /// <summary>Half a card's diagonal, which keeps a card at any angle whole on the screen.</summary>
    public required float cardReach;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Each card at a random place in a cell of its own, so that none starts hidden under another or off the edge.
        var scatter = Rect.FromCorners((-Camera.Main.HalfWidth + cardReach * 1.15f, minPos.Y), (Camera.Main.HalfWidth - cardReach * 1.15f, maxPos.Y));
        var (columns, rows) = ((cards.Count + 1) / 2, 2);
        var cells = Enumerable.Range(0, columns * rows).OrderBy(_ => Rng.Value).ToList();
        for (var i = 0; i < cards.Count; i++)
        {
            var (column, row) = (cells[i] % columns, cells[i] / columns);
            var centre = scatter.Min + scatter.Size * new Vec2(columns == 1 ? 0.5f : column / (columns - 1f), row);
            cards[i].OnInit(centre + new Vec2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * cardReach * 0.15f);
        }
    }
}

public sealed class Lv119_Target : Component
{
    public bool IsPlaced { get; set; }
}
