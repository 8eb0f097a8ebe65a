using Dellamy.Game.Level60;

namespace Quorrel.Levels.TouchGames;

/// <summary>
/// A seat's print comes out in front of a perched bird much too big for it, so a heavy bird on the wrong perch never
/// hides the small seat under it.
/// </summary>
public sealed class SeatPrint : Component
{
    /// <summary>A bird only a size or two off nearly matches its seat, and printed over it would read as a ghost.</summary>
    private const int MuchHeavier = 3;

    /// <summary>Enough to read as a seat on the bird, not to hide it.</summary>
    private const float OverAlpha = 0.85f;

    public required Level60Controller level;
    public required Node point;
    public required int weight;
    public required SpriteRenderer print;

    private int order;
    private bool over;

    protected override void OnCreated()
    {
        base.OnCreated();
        order = print.SortingOrder;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var covered = level.BirdOn(point) is { birdStatus: BirdStatus.Idle } bird && bird.birdWeight - weight >= MuchHeavier;
        if (covered == over)
            return;
        over = covered;
        print.SortingOrder = over ? BirdController.PerchedOrder + 1 : order;
        print.Material.Alpha = over ? OverAlpha : 1;
    }
}
