namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>
/// Kitchen things sorted into their boxes, one class for several scenes: each scene's set-up and its answer to a failed
/// drop are chosen by its name. The level reads the pointer itself and takes the thing drawn on top; it is won when
/// every box is right.
/// </summary>
public sealed class Level271 : PellinLevelBase<Level271>
{
    public const string ON_INIT = "OnInit";
    private const float GrillWaitSeconds = 3, GrillAbove = 5;
    private const float MakeUpEdge = 1, SpinDegrees = 90;

    public required string levelName;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required float distanceCheck;

    /// <summary>The layers of the things' colliders; every collider on them carries an <see cref="Item"/>.</summary>
    public required int layerMask;

    /// <summary>Where falling things land, one to a cell in random order; a thing too tall for its cell lands on its side.</summary>
    public Rect[] landings = [];
    public int indexSorting;
    public Item? itemDrag;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PellinUtilities.CallMethodById(this, ON_INIT, levelName);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBlocked)
            itemDrag = PolledPick.Step(itemDrag, layerMask);
    }

    public void OnInit()
    {
        Item.maxLayer = items.Count + 1;
        indexSorting = 1;
        foreach (var item in items)
            item.SetOrder(indexSorting++);
    }

    /// <summary>The grill rises and its plates drop in; a little later the food falls in from above onto the lawn.</summary>
    public async void OnInit_Grill()
    {
        OnInit();
        var (s, _) = ViewHalfSize();
        var sizes = items.Select(item => item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X).ToList();
        var falls = items.Zip(Places.Landings(sizes, landings, maxTilt: 0)).ToList();
        foreach (var (item, (at, _)) in falls)
            item.Node.Position = new Vec3(at.X, s + GrillAbove, 0);
        Node.Find<Grill.Intro_LvGrill>()?.OnInit();
        await this.Delay(GrillWaitSeconds);
        var drop = Node.Find<Grill.SoundDrop>()?.dropSfx;
        foreach (var (item, (at, angle)) in falls)
            item.OnDrop(at.Y, angle, Rng.Range(1.5f, 2.5f), drop);
    }

    public void OnInit_Glass()
    {
        OnInit();
        Node.Find<Glass.LvGlassIntro>()?.OnInit();
    }

    /// <summary>The things wait hidden until something brings them in with <see cref="DropItem_MakeUp"/>.</summary>
    public void OnInit_MakeUp()
    {
        // Each its own order, so that of two lying across each other a press takes the one drawn on top.
        OnInit();
        // A thing carried to the organiser passes over the pouch, never behind it.
        Item.maxLayer = TapToSpill.PouchOrder + 1;
        foreach (var item in items)
        {
            item.Node.Position = Vec3.Zero;
            item.Node.LocalScale = Vec3.Zero;
        }
    }

    /// <summary>The things tumble out across the room, landing between the two heights.</summary>
    public void DropItem_MakeUp(float minY, float maxY)
    {
        var (_, w) = ViewHalfSize();
        // One landing in each cell of a grid over the floor, so that the spill never lands in a heap.
        var landings = Places.Strewn(items.Count, Rect.FromCorners((MakeUpEdge - w, minY), (w - MakeUpEdge, maxY)), jitter: 0.15f);
        foreach (var (item, landing) in items.Zip(landings))
        {
            var to = landing.WithZ(0);
            item.Node.ScaleTo(Vec3.One, 0.5f);
            item.Node.RotateTo(new Vec3(0, 0, Rng.Range(-SpinDegrees, SpinDegrees)), 0.5f);
            item.Node.MoveTo(to, Rng.Range(0.3f, 0.5f)).Ease(Ease.InQuad);
        }
    }

    private static (float Height, float Width) ViewHalfSize()
    {
        var s = Camera.Main.Size;
        return (s, s * Screen.Aspect);
    }

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect))
            EndGame();
    }
}
