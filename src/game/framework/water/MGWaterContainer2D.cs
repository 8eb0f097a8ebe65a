namespace Quorrel.Game;

/// <summary>
/// A vessel whose water stays level as it tilts, and which can pour into another. Amounts are areas. A class that overrides a
/// hook calls the base first.
/// </summary>
public partial class MGWaterContainer2D : Component
{
    public const int WallLayer = 30;

    private const float WallReach = 14;
    private const float SettleRate = 20;

    /// <summary>Raised by every write that leaves it empty, even when it was empty before.</summary>
    public Callbacks onEmpty = [];

    /// <summary>The body of water, hidden while empty.</summary>
    public required SpriteRenderer waterRenderer;

    public TextRenderer? txtWaterAmount;

    /// <summary>The middle of the inside; this node when unset.</summary>
    public Node center = null!;

    /// <summary>Where the inside's outline is: a closed <see cref="EdgeShape"/>, on <see cref="WallLayer"/> by default.</summary>
    public int wallLayer = 1 << WallLayer;

    /// <summary>
    /// The surface. Its parent must stay upright, half the height below <see cref="center"/>: hang that from a
    /// <see cref="KeepRotation"/> at the centre.
    /// </summary>
    public required Node water;

    /// <summary>The body whose tilt shapes the surface.</summary>
    public required Node container;

    public float maxWaterLevel = 0.95f;
    public float containerWidth = 1.33f;
    public float containerHeight = 2.4f;

    /// <summary>From 0 to 1.</summary>
    public float waterLevel = 0.25f;

    /// <summary>Where it goes back to after pouring: at first, where it was created.</summary>
    public Vec3 oriPos;

    public float containerArea => containerWidth * containerHeight;

    /// <summary>From the centre to a corner.</summary>
    public float containerDiagonal => new Vec2(containerWidth, containerHeight).Length / 2;

    /// <summary>Kept within the capacity. Writes are ignored once the level is ending.</summary>
    public float WaterAmount
    {
        get => containerArea * waterLevel;
        set
        {
            if (LevelBase.instance.OrNull() is { isEndingGame: true })
                return;
            waterLevel = Maths.Clamp01(value / containerArea);
            if (waterLevel <= 0)
                OnEmpty();
            UpdateWaterLevel();
        }
    }

    public void OnEmpty() => onEmpty.Invoke();

    public void UpdateWaterLevel()
    {
        var hasWater = waterRenderer.Enabled = waterLevel > 0;
        txtWaterAmount?.Text = hasWater ? Litres(WaterAmount) : "";
        if (hasWater)
            AdjustWaterLevel(container.GetRotationZ());
    }

    /// <summary>Moves the surface one frame's way towards where it settles at a tilt, in degrees.</summary>
    public void AdjustWaterLevel(float z)
    {
        var fullDepth = Maths.Lerp(containerHeight, containerWidth, Math.Abs(z) / 90);
        var surface = containerHeight / 2 - CalculateDistanceToBtmEdge() + waterLevel * fullDepth;
        water.LocalPosition = Vec3.Lerp(water.LocalPosition, (0, surface, water.LocalZ), SettleRate * GameTime.Delta);
    }

    /// <summary>From the centre straight down to a wall; 0 when there is none.</summary>
    public float CalculateDistanceToBtmEdge() => Physics.Ray(center.XY, Vec2.Down, WallReach, wallLayer)?.Distance ?? 0;

    public void IncreaseLayer() => ChangeOrders(order => order + 1);

    public void DecreaseLayer() => ChangeOrders(order => order - 1);

    public void MultiplyLayer() => ChangeOrders(order => order * 10);

    internal static string Litres(float amount) => FormattableString.Invariant($"{amount:F2} L");

    protected override void OnCreated()
    {
        center ??= Node;
        oriPos = Node.Position;
    }

    protected override void OnFrame()
    {
        if (isPouring)
            KeepPouring();
        UpdateWaterLevel();
    }

    private void ChangeOrders(Func<int, int> change)
    {
        foreach (var sprite in Node.AllBelow<SpriteRenderer>())
            sprite.SortingOrder = change(sprite.SortingOrder);
        foreach (var mask in Node.AllBelow<SpriteMask>())
            (mask.BackOrder, mask.FrontOrder) = (change(mask.BackOrder), change(mask.FrontOrder));
    }
}
