/*
 * Steers by swipes read in OnFrame and moves in OnPhysicsStep, the two sharing currentDirection. A
 * swipe turns the muncher and snaps it to a nearby line of seeds; it then keeps its direction
 * until another swipe. Each eaten seed reports through OnEat, and the last one ends the level,
 * which sets IsBlock.
 */
namespace Alvenor;

/// <summary>
/// The muncher: a swipe sends it on in that direction until a wall stops it, lined up with the row or column of seeds
/// it turns into; it eats every seed it runs over.
/// </summary>
public sealed class MuncherController : Component
{
    private const float Lookahead = 0.3f, LineUp = 0.2f;

    public LvMuncher lvMuncher = null!;
    public float moveSpeed = 10;
    public required Sound eatSfx;

    private ClipPlayer eatAnim = null!;
    private Vec2 startPosition, diffPosition;
    private Direction currentDirection;
    /// <summary>
    /// Holds the seeds still to eat, while arrayFoods keeps all of them, so that lining up also
    /// works along rows already eaten.
    /// </summary>
    private List<MuncherFood> muncherFoods = [];
    private MuncherFood[] arrayFoods = [];
    private int layerDefault;
    private bool isSlide;

    public bool IsBlock { get; set; }

    public Direction CurrentDirection => currentDirection;

    public void SetUpFoods()
    {
        foreach (var food in arrayFoods)
            food.OnEat.Add(OnEatFood);
    }

    public Direction CheckDirection()
    {
        diffPosition = Input.Pointer - startPosition;
        return Directions.OfSwipe(diffPosition);
    }

    public void DoRotate(Direction direction)
    {
        switch (direction)
        {
            case Direction.Left:
                FindNearestRow();
                Node.Euler = (0, 180, 0);
                break;
            case Direction.Right:
                FindNearestRow();
                Node.Euler = Vec3.Zero;
                break;
            case Direction.Up:
                FindNearestColumn();
                Node.Euler = (0, 0, 90);
                break;
            case Direction.Down:
                FindNearestColumn();
                Node.Euler = (0, 0, -90);
                break;
        }
    }

    public void DoMove(Direction direction)
    {
        var way = GetVectorDirection(direction);
        // Seeds are triggers, so the ray passes them by. With cells of 0.6, a wall's face lies 0.3
        // from the middle of the next cell, which halts the muncher about there. The direction is
        // kept, so the test repeats each step.
        if (Physics.Ray(Node.XY, way, Lookahead, layerDefault, triggers: false) is null)
            Node.XY += way * moveSpeed * GameTime.PhysicsStep;
    }

    public static Vec2 GetVectorDirection(Direction direction) => Directions.GetVectorDirection(direction);

    public void FindNearestColumn()
    {
        // A muncher at X 1.1 snaps to a seed at 1.2, as 0.1 is under LineUp; with no seed that
        // near, X stays.
        if (arrayFoods.FirstOrDefault(food => MathF.Abs(food.Node.X - Node.X) < LineUp) is { } food)
            Node.X = food.Node.X;
    }

    public void FindNearestRow()
    {
        if (arrayFoods.FirstOrDefault(food => MathF.Abs(food.Node.Y - Node.Y) < LineUp) is { } food)
            Node.Y = food.Node.Y;
    }

    protected override void OnFirstFrame()
    {
        eatAnim = Node.Get<ClipPlayer>();
        eatAnim.Play();
        arrayFoods = [.. Scenes.All<MuncherFood>()];
        muncherFoods = [.. arrayFoods];
        layerDefault = Layers.Mask("Default");
        SetUpFoods();
    }

    protected override void OnFrame()
    {
        if (IsBlock || !lvMuncher.IsAllowInteract)
            return;
        if (Input.PointerPressed && !isSlide)
            (isSlide, startPosition) = (true, Input.Pointer);
        else if (Input.PointerReleased && isSlide)
        {
            // A result of None turns nothing and halts the muncher, since OnPhysicsStep then skips
            // DoMove.
            currentDirection = CheckDirection();
            DoRotate(currentDirection);
            (isSlide, startPosition, diffPosition) = (false, Vec2.Zero, Vec2.Zero);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsBlock && GameTime.Scale > 0 && currentDirection != Direction.None)
            DoMove(currentDirection);
    }

    private void OnEatFood(MuncherFood food)
    {
        AudioManager.PlaySFX(eatSfx);
        Haptics.Play(HapticPattern.HeavyImpact);
        muncherFoods.Remove(food);
        if (muncherFoods.Count == 0)
            lvMuncher.EndGame();
    }
}
