/*
 * Cleans each spot of the box in three rubs: brush, spray, then cloth. Each tool is awaited before
 * it is used, since it becomes active only as the level moves on, and each rub lasts until its own
 * condition says the step is done.
 */
namespace Quorrel.Levels.Classic;

public sealed class MakeupBoxSolution : Solution<MakeupBoxScene, LevelCleanMUBHalloween>
{
    // The bottle stands to the right of its nozzle: sprayed from this far in at the right, it stays on the screen, and
    // the mist still washes enough of the box.
    private const float SprayHeldIn = 0.6f;

    protected override void Play(Hand hand, LevelCleanMUBHalloween level)
    {
        var hints = 0;
        foreach (var spot in level.spots)
        {
            hand.WaitUntil(() => spot.Node.Active && level.brush.Node.Active);
            var area = spot.p3dTexture.Node.Get<SpriteRenderer>().Bounds.Rect;
            Rub(level.brush, spot.brushPainter, area, () => spot.Current != MakeupBoxCleanController.Step.Foaming);

            var spray = spot.waterSprite.Get<Level127DraggableObject>();
            hand.WaitUntil(() => spray.Node.IsActiveInScene);
            Rub(spray, spot.waterPainter, Rect.FromCorners(area.Min, area.Max - (SprayHeldIn, 0)), () => !spot.Node.Active);

            // The water to wipe is found by the spot's index, so both arrays must keep the same
            // order.
            var water = level.waters[Array.IndexOf(level.spots, spot)];
            var cloth = spot.cleanWater.FindBelow<Level127DraggableObject>()!;
            hand.WaitUntil(() => cloth.Node.IsActiveInScene);
            Rub(cloth, spot.wiperPainter, water.Node.Get<SpriteRenderer>().Bounds.Rect, () => water.Ratio < 0.05f);
        }

        void Rub(Level127DraggableObject tool, Brush tip, Rect area, Func<bool> done)
        {
            hand.Wait(0.3f);
            hand.Press(tool);
            // Places the tip, not the tool, on the centre: a tip 1 left of its tool sends the hand
            // 1 right.
            hand.MoveTo(area.Center - (tip.Node.Position.XY - tool.Node.Position.XY));
            // Covers the first spot's three rubs and the second spot's brushing.
            if (hints++ < 4)
                hand.MarkHint();
            hand.Scrub(area.Grown(-0.15f), until: done, tip: tip.Node, spacing: 0.45f);
            hand.Release();
        }
    }
}
