/*
 * Handles one pen in the pot puzzle: raising it when picked up, judging where it is let go, and
 * recording whether it counts as sorted. A release first gives the cap a chance to go on, then
 * checks the pen against the other pens and the holes. OnFinishSort fires after a landing in a
 * hole or when the cap reports itself finished, and the level then reads IsCorrect from the pens.
 */
namespace Alvenor;

/// <summary>
/// A pen that goes into the front or the back row of the pot. It is sorted when it was let go at its own place with its
/// cap on.
/// </summary>
public sealed class ColorPenController() : LiftedPiece(tilt: 15)
{
    public required ColorLidPenController lidPen;
    /// <summary>
    /// Filled by the scene only after all pens exist, since each pen needs the nodes of the others.
    /// </summary>
    public required Node[] otherPens;
    public required Node[] behindPlaces, frontPlaces;
    public required Node correctPlace;
    public required SpriteRenderer spriteLidPen, spritePen;
    public required float dropDistance;
    /// <summary>
    /// In the front row the cap draws over its pen (39 over 38); in the back row it draws under it
    /// (2 under 3), and both stay below the front row.
    /// </summary>
    public int penLayerBehind = 3, lidLayerBehind = 2, penLayerFront = 38, lidLayerFront = 39;

    public Callbacks OnFinishSort { get; } = [];

    public bool IsCorrect { get; set; }

    /// <summary>
    /// One counter shared with the caps, so whichever pen or cap was raised last lies on top.
    /// </summary>
    private static int maxLayer
    {
        get => ColorLidPenController.maxLayer;
        set => ColorLidPenController.maxLayer = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lidPen.OnFinishSort.Add(OnFinishSortLidPen);
    }

    protected override void Raise()
    {
        // With maxLayer at 40 the pen gets 43 and its cap 44, and the counter stays at 44, so the
        // next pen raised gets 47 and 48.
        spritePen.SortingOrder = maxLayer + 3;
        maxLayer += 4;
        spriteLidPen.SortingOrder = maxLayer;
    }

    /// <summary>Pens and caps keep the depth of the grip.</summary>
    protected override Vec3 Carried(Vec3 goal) => base.Carried(goal) with { Z = goal.Z };

    protected override void LetGo()
    {
        // The cap goes first because CheckPenPlacement reads lidPen.IsCorrect.
        if (lidPen.IsCanPlace())
            lidPen.SetFinishSort();
        CheckPenPlacement();
    }

    public void SetFinishSortLidPen()
    {
        spriteLidPen.Node.Active = true;
        spriteLidPen.SortingOrder = spritePen.SortingOrder + 1;
    }

    /// <summary>
    /// Lets a pen that already stands in its hole become correct when its cap arrives, without
    /// being moved again.
    /// </summary>
    private void OnFinishSortLidPen()
    {
        IsCorrect = SortDrag.Within(Node, correctPlace, dropDistance);
        OnFinishSort.Invoke();
    }

    private void CheckPenPlacement()
    {
        // Tested before the holes, so a pen dropped too close to another is refused even when a
        // hole is in reach.
        if (otherPens.Any(pen => SortDrag.Within(Node, pen, dropDistance)))
        {
            SetWrongSort();
            return;
        }
        var (target, penLayer, lidLayer) = frontPlaces.FirstOrDefault(Reached) is { } front ? (front, penLayerFront, lidLayerFront)
            : behindPlaces.FirstOrDefault(Reached) is { } back ? (back, penLayerBehind, lidLayerBehind)
            : (null, 0, 0);
        if (target is null)
        {
            SetWrongSort();
            return;
        }
        // Judged before MoveTo, from where the pen was released. A wrong hole still takes the pen,
        // but leaves IsCorrect false.
        IsCorrect = Reached(correctPlace) && lidPen.IsCorrect;
        Node.MoveTo(target.Position, 0.15f);
        spritePen.SortingOrder = penLayer;
        spriteLidPen.SortingOrder = lidLayer;
        OnFinishSort.Invoke();
    }

    private bool Reached(Node place) => SortDrag.Within(Node, place, dropDistance);

    /// <summary>
    /// Also clears an earlier success, so a pen pulled out of its hole stops counting; OnFinishSort
    /// is not raised here.
    /// </summary>
    private void SetWrongSort()
    {
        IsCorrect = false;
        Tilt();
    }
}
