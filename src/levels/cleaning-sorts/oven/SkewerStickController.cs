namespace Alvenor;

/// <summary>
/// A skewer stick: it stands up for the food to be threaded on; filled, it is laid on a place of the grill, where it keeps
/// turning over the fire.
/// </summary>
public sealed class SkewerStickController : GrillPiece
{
    /// <summary>A stick takes no more once it holds this many.</summary>
    private const int Capacity = 5;

    public required Node pointStartSkewer;
    public Node[] placeHolders = [];
    public Node[] othersSkewer = [];
    public required SpriteRenderer sprite;
    public required Collider2D coll2d;
    public Vec2 initPos;
    public required Node newParent;
    public Vec2 newPos;
    public float dropDistance = 0.6f;
    public List<ItemFoodController> listFoodSkewer = [];

    public bool IsDone { get; private set; }

    public Callbacks OnFinishSortSkewer { get; } = [];

    /// <summary>The sticks' shared top sorting order.</summary>
    public static int maxlayer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    public bool IsCanSkewFood(ItemFoodController food) =>
        !IsSkewerFull() && Vec2.Distance(pointStartSkewer.XY, food.Node.XY) < ItemFoodController.Reach;

    public bool IsSkewerFull() => listFoodSkewer.Count >= Capacity;

    public void AddFoodToSkewer(ItemFoodController food)
    {
        if (listFoodSkewer.Contains(food))
            return;
        listFoodSkewer.Add(food);
        food.Node.SetParent(Node);
    }

    public Vec2 GetPointSkewer() => pointStartSkewer.XY;

    public Vec2 GetSkewerPosition() => Node.XY;

    public void OnPhase4()
    {
        maxlayer = 30;
        coll2d.Enabled = true;
        Node.SetParent(newParent);
        Node.LocalEuler = Vec3.Zero;
        Node.LocalPosition = newPos.WithZ(0);
    }

    public void SetInitPos() => initPos = Node.XY;

    protected override void OnPicked()
    {
        // The food is drawn over its stick.
        sprite.SortingOrder = ++maxlayer;
        ++maxlayer;
        foreach (var food in listFoodSkewer)
            food.ChangeLayer(maxlayer);
    }

    protected override void OnDropped() => CheckSkewerStickPlacement();

    public void CheckSkewerStickPlacement()
    {
        var place = IsNearToOtherSkewer() ? null : placeHolders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance));
        if (place is null)
        {
            GoBack(initPos);
            return;
        }
        coll2d.Enabled = false;
        IsBlocked = true;
        IsDone = true;
        Node.SetParent(null);
        Node.MoveTo(place.XY, 0.2f);
        DoAnimGrill();
        OnFinishSortSkewer.Invoke();
    }

    public bool IsNearToOtherSkewer() => othersSkewer.Any(other => SortDrag.Within(Node, other, dropDistance));

    /// <summary>Turns the skewer over the fire and back, for as long as it lies there.</summary>
    public void DoAnimGrill() => Node.RotateTo(new Vec3(-45, 0, 0), 0.5f).Forever(LoopMode.Yoyo);

    /// <summary>The sticks' top sorting order, 30 at first.</summary>
    private sealed class Layer
    {
        public int Value = 30;
    }
}
