/*
 * Takes the lake through a fixed order: the dug ground fades out, the tap is then armed, its
 * running fades the water in, and its end marks it filled. Only then are seeds accepted, and
 * sowing ends by having the level judge the stage.
 */
namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The lake: dug out of the ground, filled from the tap, and sown with water lilies.</summary>
public sealed class Lake : BoxHolder
{
    private const float DigFadeSeconds = 2.7f, LotusSeconds = 0.5f, SownSeconds = 0.5f;

    public required SpriteRenderer groundSpr;
    public required SpriteRenderer waterSpr;
    public required WaterTap waterTap;
    public float timeWaterFLush = 2;
    public List<SpriteRenderer> lotus = [];

    public bool IsSeedingLotus { get; private set; }

    public void OnDigLake() => groundSpr.FadeTo(0, DigFadeSeconds).OnComplete(() =>
    {
        waterTap.IsCanTap = true;
        waterTap.timeWaterFLush = timeWaterFLush;
        waterTap.actionWaterTap = () => waterSpr.FadeTo(1, timeWaterFLush);
        waterTap.actionEnd = () => waterTap.IsFilled = true;
        groundSpr.Node.Destroy();
    });

    public override void OnItemJoin(Item item)
    {
        // Until the tap is filled even a seed bag is sent back.
        if (waterTap.IsFilled && item is SeedBag bag)
            bag.OnSeeding();
        else
        {
            Level325.Ins.ShowEmoji(false);
            Refusal.Play(item.Node, isGoingBack: true);
        }
    }

    public void OnSeedingLotus() => StartRoutine(SowLotus());

    private IEnumerator SowLotus()
    {
        foreach (var flower in lotus)
            flower.FadeTo(1, LotusSeconds);
        yield return Wait.Seconds(SownSeconds);
        // Set before CheckWin, which reads it; the wait equals the lilies' half-second fade.
        IsSeedingLotus = true;
        Level325.Ins.CheckWin();
    }
}
