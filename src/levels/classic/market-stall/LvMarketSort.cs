namespace Quorrel.Levels.Classic;

/// <summary>Food lies scattered on a stall; the level is won when every place holds an item of its kind.</summary>
public sealed class LvMarketSort : LevelBase
{
    public enum FoodType { None, Meat, Sausage, Fish, Chicken }

    private const float dropDistance = 0.2f;

    /// <summary>How near to a place of another kind a drop counts as an attempt on it, which is refused.</summary>
    private const float RefuseDistance = 0.3f;
    private const float DepthStep = 0.1f;
    private const float minZ = -5, maxZ = 1000;
    private const int minLayer = 0;

    public required List<Lv110_Food> foods;
    public required List<Lv110_Target> targets;

    /// <summary>Nothing is dragged below it.</summary>
    public required Node minPos;
    public required Sound pickSfx;
    public required Sound putSfx;

    /// <summary>Played, with a shake, when an item is dropped on a place of another kind.</summary>
    public required Sound refuseSfx;

    private int maxLayer;
    private float currentMinZ;
    private float currentMaxZ;

    public static LvMarketSort Instance => (LvMarketSort)instance;

    public bool IsBlocked { get; private set; }

    /// <summary>An item is held or still settling, so no other can be picked.</summary>
    public bool IsMouseDown { get; set; }

    public Rect DragArea => Rect.FromCorners((-Camera.Main.HalfWidth, minPos.Y), (Camera.Main.HalfWidth, Camera.Main.Size));

    public Lv110_Target? GetNearestTarget(Lv110_Food food) => targets.Find(target =>
        !target.isPlaced && target.FoodType == food.FoodType && Vec2.Distance(target.Node.XY, food.Node.XY) < dropDistance);

    /// <summary>Whether the item was let go on a place that does not take its kind.</summary>
    public bool IsOnWrongPlace(Lv110_Food food) => targets.Any(target =>
        target.FoodType != food.FoodType && Vec2.Distance(target.Node.XY, food.Node.XY) < RefuseDistance);

    public void BringToFront(Lv110_Food food)
    {
        food.SetOrder(maxLayer++);
        SetZ(food, currentMinZ - DepthStep);
    }

    public void SendToBack(Lv110_Food food)
    {
        SetZ(food, currentMaxZ);
        currentMaxZ += DepthStep;
        food.SetOrder(minLayer);
    }

    public void CheckWin()
    {
        if (!targets.All(target => target.isPlaced))
            return;

        IsBlocked = true;
        EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResetZ();
        foreach (var (i, food) in foods.Index())
        {
            food.Node.Active = true;
            food.RandomRot();
            food.SetOrder(maxLayer - i);
        }
    }

    private void SetZ(Lv110_Food food, float z)
    {
        food.Node.Z = z;
        currentMinZ = MathF.Min(currentMinZ, z);
        // Every pick comes a step nearer, and would in the end pass the camera.
        if (z > maxZ || currentMinZ < minZ)
            ResetZ();
    }

    private void ResetZ()
    {
        foods = [.. foods.OrderBy(food => food.Node.Z)];
        (maxLayer, currentMinZ, currentMaxZ) = (foods.Count, 0, 1);
        foreach (var (i, food) in foods.Index())
            food.Node.Z = i * DepthStep;
    }
}
