namespace Alvenor;

/// <summary>The pumpkin: each tap shakes it and throws out one of the candies inside, until it is empty.</summary>
public sealed class HalloweenPumpkinController : Component
{
    /// <summary>Seconds in which the emptied pumpkin fades as it sinks away.</summary>
    private const float SinkFade = 0.3f;

    public Sound? clickSfx;
    public ParticleEmitter? effectExplode;
    public required HalloweenSnapCandyController[] snapCandies;
    public float minX, maxX, minY, maxY;
    public required Node candyTray;
    public float endPosY;
    private Collider2D? coll2d;
    private readonly List<Node> candyList = [];

    public bool IsBlocked { get; set; }

    public Callbacks OnEndDropCandy { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown);

    protected override void OnFirstFrame()
    {
        coll2d = Node.Find<Collider2D>();
        candyList.Clear();
        candyList.AddRange(snapCandies.Select(candy => candy.Node));
        DisableAllCandyColl();
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        DropCandy();
        effectExplode?.Play();
        Node.ShakePosition(0.5f, 0.2f, 300, 90).OnComplete(CheckEndDropCandy);
        AudioManager.PlaySFX(clickSfx, 1);
    }

    public void DropCandy()
    {
        if (candyList.Count == 0)
            return;
        var candy = candyList[Rng.Range(0, candyList.Count)];
        var landing = new Vec3(Rng.Range(minX, maxX), Rng.Range(minY, maxY), 0);
        candy.SetParent(null);
        candy.MoveTo(landing, 0.1f);
        candyList.Remove(candy);
    }

    public void CheckEndDropCandy()
    {
        if (candyList.Count > 0)
            return;
        OnEndDropCandy.Invoke();
        candyTray.MoveYTo(endPosY, 1).OnComplete(EnableAllCandyColl);
        IsBlocked = true;
        coll2d?.Enabled = false;
        Node.MoveYTo(-17, 1).OnComplete(() => Node.Active = false);
        // It fades as it starts to sink, so that it is not seen passing down over the sweets and the trays.
        foreach (var look in Node.AllBelow<IFading>())
            look.FadeTo(0, SinkFade).Ease(Ease.OutQuad);
    }

    public void DisableAllCandyColl()
    {
        foreach (var candy in snapCandies)
            candy.Coll2D.Enabled = false;
    }

    public void EnableAllCandyColl()
    {
        foreach (var candy in snapCandies)
            candy.Coll2D.Enabled = true;
    }
}
