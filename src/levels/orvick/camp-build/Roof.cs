/*
 * Tracks two milestones of the roof, its fall and its flowers, and asks the level to check for a
 * win after each. OnMoveToTarget runs the fall, OnItemJoin starts a dropped SeedBag pouring, and
 * OnSeedingFlower raises the flowers. Each flag turns true only once its motion has ended, just
 * before CheckWin.
 */
namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The shelter's roof: hung on two ropes, it drops onto its pillars when they are cut, and is sown with flowers.</summary>
public sealed class Roof : BoxHolder
{
    private const float DropSeconds = 0.5f, FlowerSeconds = 0.5f;

    public required GrassOnRoof grassOnRoof;
    public required SpriteRenderer sprRope;
    public required Node target;
    public required Node flower;

    public bool IsSeedingFlower { get; private set; }
    public bool IsDropRoof { get; private set; }

    public void OnMoveToTarget()
    {
        sprRope.FadeTo(0, DropSeconds).OnComplete(() => sprRope.Node.Destroy());
        Node.MoveTo(target.Position with { Z = Node.Z }, DropSeconds).Ease(Ease.InQuad);
        // Fade, fall and turn share DropSeconds, so the end of the turn serves as the landing.
        Node.RotateTo(0, DropSeconds).OnComplete(() =>
        {
            var level = Level325.Ins;
            IsDropRoof = true;
            level.ShowEmoji(true);
            AudioManager.PlaySFX(level.dropSfx, 1);
            level.CheckWin();
        });
    }

    public override void OnItemJoin(Item item)
    {
        if (item is SeedBag bag)
            bag.OnSeeding();
    }

    public void OnSeedingFlower() => StartRoutine(SowFlowers());

    private IEnumerator SowFlowers()
    {
        flower.Active = true;
        flower.LocalMoveYTo(0, FlowerSeconds);
        // Waits out the rise begun above.
        yield return Wait.Seconds(FlowerSeconds);
        IsSeedingFlower = true;
        Level325.Ins.CheckWin();
    }

    public void OnShowGrassOnRoof(int index) => grassOnRoof.OnShow(index);
}
