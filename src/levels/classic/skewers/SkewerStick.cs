/*
 * A swipe starts Shoot, which switches the collider on for the way up, so that OnTriggerEntered
 * can gather pieces into skeweringFoods. At the top, three pieces with the same sprite hand the
 * stick to Level61; otherwise ComeBack returns them and lowers the stick. IsReady starts out false
 * and turns true only at the end of ComeBack, so a new stick needs a MoveBack before it can shoot.
 */
using Quorrel.Levels.Classic;

namespace Level_SkewerFood;

/// <summary>A skewer. It shoots up at a swipe, and comes back empty unless it has taken three of a kind.</summary>
public sealed class SkewerStick : Component
{
    private const float WaitingY = -4, TopY = 8;
    private const float TravelTime = 0.5f;

    public required Collider2D skewerCollider;

    /// <summary>The places for pieces, in the order in which they fill.</summary>
    public required Node[] skewerAnchors;
    public required Sound[] moveSound, skewerSound;
    public float minSwipeDistance = 1;

    private readonly List<FoodItem> skeweringFoods = [];
    private Vec2? startPos;

    /// <summary>Neither travelling nor complete.</summary>
    public bool IsReady { get; private set; }

    public void OnSwipeUp()
    {
        if (IsReady && LevelBase.instance.IsAllowInteract)
            StartRoutine(Shoot());
    }

    public void MoveBack() => StartRoutine(ComeBack());

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            startPos = Input.PointerInWorld;
        else if (Input.PointerReleased && Input.PointerInWorld - startPos is { Y: > 0 } swipe && swipe.Length > minSwipeDistance)
            OnSwipeUp();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // Turning pieces away once full keeps the anchor index below in range.
        if (other.Node.Parent?.Find<FoodItem>() is not { bowlSpawned: false } food || skeweringFoods.Count == skewerAnchors.Length)
            return;

        food.SkewerOn(skewerAnchors[skeweringFoods.Count]);
        skeweringFoods.Add(food);
        AudioManager.PlaySFX(skewerSound);
    }

    private IEnumerator Shoot()
    {
        (IsReady, skewerCollider.Enabled) = (false, true);
        AudioManager.PlaySFX(moveSound);
        yield return Node.MoveYTo(TopY, TravelTime);

        skewerCollider.Enabled = false;
        if (skeweringFoods.Count == 3 && skeweringFoods.TrueForAll(food => food.foodRenderer.Sprite == skeweringFoods[0].foodRenderer.Sprite))
            ((Level61)LevelBase.instance).OnSkewerCompleted(this);
        else
            MoveBack();
    }

    private IEnumerator ComeBack()
    {
        skewerCollider.Enabled = false;
        yield return Wait.Seconds(0.3f);
        skeweringFoods.ForEach(food => food.ReturnToBelt());
        // Emptied before IsReady returns, so the next shot fills from the first anchor.
        skeweringFoods.Clear();
        yield return Node.MoveYTo(WaitingY, TravelTime);
        IsReady = true;
    }
}
