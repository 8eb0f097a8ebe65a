using Orvick.Quorrel.CleanPC;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Switches the PC off, wipes its side, lifts off its panels and parts, vacuums and wipes the inside, brushes the parts
/// and puts them and the panels back, sprays and wipes the screen and switches the PC on.
/// </summary>
public sealed class CleanPcSolution : Solution<CleanPcScene, LevelCleanPC>
{
    protected override void Play(Hand hand, LevelCleanPC level)
    {
        hand.Press(Named("power-switch"));
        hand.MarkHint();
        hand.Release();
        var rag = level.wiper;
        hand.WaitUntil(() => level.stepIndex == 1 && level.IsAllowInteract && MathF.Abs(rag.Node.LocalX) < 0.01f, seconds: 8);
        var side = Area(level.voCaseNgoai[0].spr);
        var top = Area(level.voCaseNgoai[1].spr);
        var outside = new Rect(side.Min.X, side.Min.Y, side.Width, top.Max.Y - side.Min.Y);
        Wipe(hand, rag, outside, () => Left(level.cleanCountersOutsidePC) < level.thresholdEndCleaningOutsidePC, hint: true);
        hand.WaitUntil(() => level.stepIndex > 1, seconds: 2);

        // What comes out goes onto the bench beside and in front of the case; the panels off to the right. The graphics
        // card is taken by its edge, so that its cooler comes out with it.
        Vec2[] aside = [Spot(level, 2.05f, -0.6f), Spot(level, 2.2f, -2.3f), Spot(level, -1.0f, -4.5f)];
        foreach (var panel in level.voCaseNgoai)
            hand.Drag(panel.spr, to: Spot(level, 2.2f, 1.7f));
        var carriers = level.items.Where(item => item is not ChildItem).ToList();
        for (var i = 0; i < carriers.Count; i++)
            hand.Drag(Grip(level, carriers[i]), to: aside[i]);
        hand.WaitUntil(() => level.stepIndex == 3, seconds: 3);
        // The vacuum is held by its head, not by its thin stick, where a press a little wide would miss it.
        var vacuum = level.hutBui.Node.FindBelow<SpriteRenderer>()!;
        Wipe(hand, level.hutBui, Area(Named("dust")), () => level.stepIndex > 3, hint: true,
            grip: Aim.Following(() => new Vec3(vacuum.Bounds.Center.X, vacuum.Bounds.Max.Y - vacuum.Bounds.Size.Y * 0.2f, 0)));
        // The rag reaches into the corners with its far end.
        hand.Press(rag);
        var webs = All<PaintCounter>().Where(counter => counter.Node.Name == "cobweb").ToList();
        foreach (var web in webs)
        {
            var area = Area(web.Node.Get<SpriteRenderer>());
            hand.Carry(rag.cleanInside, area.Center);
            hand.Scrub(area, () => web.Ratio < 0.08f || Left(webs) < 0.1f, tip: rag.cleanInside, spacing: 0.5f);
        }
        hand.Release();
        hand.WaitUntil(() => level.stepIndex == 5 && level.IsAllowInteract && level.stepObjects[5]!.Active, seconds: 6);

        var brush = Named("brush");
        hand.Press(brush.Find<SpriteRenderer>() ?? (Aim)brush);
        foreach (var item in level.items)
        {
            var area = Area(item.spr);
            hand.Scrub(area, () => item.Node.FindChild("dust")!.Get<PaintableTexture>() is var dust && dust.Node.Get<ChannelCounter>().Ratio < 0.05f, spacing: 0.5f);
        }
        hand.Release();
        hand.WaitUntil(() => level.isCleanDone, seconds: 3);
        foreach (var item in carriers)
        {
            var grip = Grip(level, item);
            hand.Drag(grip, to: item.targetHolder!.Node.XY + (grip - item.Node.XY));
        }
        hand.WaitUntil(() => level.isShowCase, seconds: 3);
        hand.Wait(1.7f);
        foreach (var panel in level.voCaseNgoai)
            hand.Drag(panel.spr, to: panel.targetHolder!.Node.XY);
        hand.WaitUntil(() => level.stepIndex == 6 && level.IsAllowInteract, seconds: 8);
        hand.Wait(2.6f);

        var screen = Area(Named("smudge"));
        var bottle = Named("spray bottle");
        hand.Press(bottle.Find<SpriteRenderer>() ?? (Aim)bottle);
        hand.Carry(bottle.FindChild("nozzle")!, screen.Center);
        hand.MarkHint();
        hand.Scrub(screen, () => level.IsXitManHinhXong, tip: bottle.FindChild("nozzle")!, spacing: 0.6f);
        hand.Release();
        hand.WaitUntil(() => MathF.Abs(rag.Node.LocalX) < 0.01f && level.IsAllowInteract, seconds: 4);
        var smudge = level.cleanCountersScreen.ToList();
        Wipe(hand, rag, screen, () => Left(smudge) < level.thresholdEndCleaningOutsidePC);
        hand.WaitUntil(() => level.turnOn.Node.Active, seconds: 2);
        hand.Tap(level.turnOn);
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 5);
    }

    /// <summary>Where a part can be taken: its middle, or beside what rides on it.</summary>
    private static Vec2 Grip(LevelCleanPC level, Item item)
    {
        if (!level.items.OfType<ChildItem>().Any(child => child.parentItems.Contains(item)))
            return item.Node.XY;
        var bounds = item.spr.Bounds;
        return new Vec2(bounds.Min.X + bounds.Size.X * 0.1f, bounds.Center.Y);
    }

    private static float Left(List<PaintCounter> counters) => PaintCounter.RatioOf(counters);

    private static void Wipe(Hand hand, Wiper tool, Rect area, Func<bool> done, bool hint = false, Node? tip = null, Aim? grip = null)
    {
        hand.Press(grip ?? (tool.Node.Find<SpriteRenderer>() is { } look ? look : tool));
        var at = tip ?? tool.Node;
        hand.Carry(at, area.Center);
        if (hint)
            hand.MarkHint();
        hand.Scrub(area, done, tip: at, spacing: 0.6f);
        hand.Release();
    }

    /// <summary>A point of the bench or wall beside the case, in the scene's units from the middle of the view.</summary>
    private static Vec2 Spot(LevelCleanPC level, float x, float y) => Camera.Main.Node.XY + new Vec2(x, y) * (Camera.Main.Size / 5);

    private static Rect Area(Node picture) => Area(picture.Get<SpriteRenderer>());

    private static Rect Area(SpriteRenderer picture)
    {
        var bounds = picture.Bounds;
        var inset = MathF.Min(bounds.Size.X, bounds.Size.Y) * 0.15f;
        return new Rect(bounds.Min.X + inset, bounds.Min.Y + inset, bounds.Size.X - 2 * inset, bounds.Size.Y - 2 * inset);
    }
}
