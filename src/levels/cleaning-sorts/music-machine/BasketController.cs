/*
 * Each click takes the head of listParts, a copy of dishParts made on the first frame, and moves
 * that part under newParent. Every click blocks all the parts again; the one that empties the list
 * frees those not yet correct, while the basket drops away and destroys itself.
 */
namespace Alvenor;

/// <summary>The basket of turntable parts: each click hands one out; the first goes straight onto its place.</summary>
public sealed class BasketController : Component
{
    public required DishPartController[] dishParts;
    public required Node newParent;
    public Vec2 reduceSize = (0.9f, 0.9f), initSize = (1, 1);
    /// <summary>Where the parts handed out after the first wait, one a spot, so that none lies over another.</summary>
    public required Vec2[] waitSpots;
    public Sound? clickSfx;
    private readonly List<DishPartController> listParts = [];
    private bool isFinishFirstItem;

    public bool IsBlocked { get; set; }

    protected override void OnCreated() => this.Routes(MouseDown);

    protected override void OnFirstFrame()
    {
        listParts.Clear();
        listParts.AddRange(dishParts);
    }

    public void MouseDown()
    {
        if (IsBlocked || listParts.Count == 0)
            return;
        foreach (var part in dishParts)
            part.IsBlocked = true;
        AudioManager.PlaySFX(clickSfx, 1);
        var next = listParts[0];
        next.Node.SetParent(newParent);
        // The spot is counted before the part leaves the list. With four parts, the second click
        // still finds three listed, so 4 - 3 - 1 gives spot 0, and the third gives spot 1. The
        // modulo reuses spots when they run short, but needs at least one.
        if (!isFinishFirstItem)
        {
            isFinishFirstItem = true;
            next.MoveToPlaceHolder();
        }
        else
            next.Node.MoveTo(waitSpots[(dishParts.Length - listParts.Count - 1) % waitSpots.Length].WithZ(0), 0.15f);
        listParts.RemoveAt(0);
        if (listParts.Count == 0)
        {
            IsBlocked = true;
            Node.MoveYTo(-15, 0.6f).OnComplete(() => Node.Destroy());
            foreach (var part in dishParts)
            {
                part.EnableCollider();
                if (!part.IsCorrect)
                    part.IsBlocked = false;
            }
        }
        Node.ScaleTo(reduceSize.WithZ(1), 0.15f).Ease(Ease.OutBounce)
            .OnComplete(() => Node.ScaleTo(initSize.WithZ(1), 0.15f).Ease(Ease.OutBounce));
    }
}
