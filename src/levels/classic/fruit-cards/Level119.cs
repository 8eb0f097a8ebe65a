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

    public void CheckWinLevel()
    {
        if (!cards.Zip(targets).All(pair => pair.First.currentTarget == pair.Second))
            return;
        IsBlocked = true;
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var scatter = DragArea with { Height = maxPos.Y - minPos.Y };
        cards.ForEach(card => card.OnInit(Rng.In(scatter)));
    }
}

public sealed class Lv119_Target : Component
{
    public bool IsPlaced { get; set; }
}
