namespace Quorrel.Levels.Classic;

/// <summary>Food lies scattered on a stall; the level is won when every place holds an item of its kind.</summary>
public sealed class LvMarketSort : LevelBase
{
    public enum FoodType { None, Meat, Sausage, Fish, Chicken }

    private const float dropDistance = 0.2f;

    // About half a place: let go this near one that does not take it, the player meant it for that one.
    private const float MeantDistance = 0.6f;
    private const float DepthStep = 0.1f;
    private const float minZ = -5, maxZ = 1000;
    private const int minLayer = 0;

    public required List<Lv110_Food> foods;
    public required List<Lv110_Target> targets;

    /// <summary>Nothing is dragged below it.</summary>
    public required Node minPos;
    public required Sound pickSfx;
    public required Sound putSfx;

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

    /// <summary>Whether it lies on a place that did not take it: one of another kind, or one already filled.</summary>
    public bool IsTurnedAway(Lv110_Food food) =>
        targets.Any(target => Vec2.Distance(target.Node.XY, food.Node.XY) < MeantDistance);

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
