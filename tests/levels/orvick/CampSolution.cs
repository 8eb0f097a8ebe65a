using Orvick.Quorrel.CapiBuilding;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Digs the lake with the shovel and fills it at the tap, pushes the pillar straight, snips the ropes and then the bush,
/// lays the slabs and drops the stone into the stove; then stands the mailbox on its post, takes out its things one tap
/// at a time and puts each where it goes, and last seats the capybara on its log.
/// </summary>
public sealed class CampSolution : Solution<CampScene, Level325>
{
    protected override void Play(Hand hand, Level325 level)
    {
        Build(hand, level);
        Furnish(hand, level);
        hand.WaitUntil(() => level.IsInEndGameState, 20);
    }

    /// <summary>The first stage, up to the stove mended and the roof on.</summary>
    public static void Build(Hand hand, Level325 level)
    {
        var shovel = The<Shovel>();
        hand.Drag(shovel, to: level.lake.groundSpr.Node, hint: true);
        hand.WaitUntil(() => level.waterTap.IsCanTap, 6);
        hand.Tap(level.waterTap);
        StraightenPillar(hand, The<LeftPillar>());

        var cutter = The<Cutter>();
        hand.Drag(cutter, to: cutter.targets[0].Node);
        hand.WaitUntil(() => level.roof.IsDropRoof && !cutter.isCutting && !cutter.Node.IsTweening, 6);
        hand.Drag(cutter, to: cutter.targets[2].Node);
        hand.WaitUntil(() => level.rock.IsCanPlace && !cutter.Node.IsTweening, 6);

        hand.WaitUntil(() => level.bricks.All(Landed) && Landed(level.rock), 6);
        // The stone lies over the slabs, so it goes first.
        hand.Drag(level.rock, to: level.campingStove.Node, hint: true);
        hand.WaitUntil(() => level.campingStove.IsOnNew, 2);
        while (level.bricks.Where(brick => brick.CurrentHolder is null).MaxBy(brick => brick.SortingOrder) is { } brick)
        {
            var place = level.boxHoldersBrick[0].holders.First(holder => holder.ItemInHolder is null);
            hand.Drag(brick, to: place.Node);
            hand.WaitUntil(() => brick.CurrentHolder is not null, 2);
        }
        hand.WaitUntil(() => level.campingStove.IsOnNew && level.lake.waterTap.IsFilled, 6);
        hand.WaitUntil(() => level.mailbox.IsCanInteract, 3);
    }

    /// <summary>The second stage: the mailbox and its things, and the capybara's seat.</summary>
    public static void Furnish(Hand hand, Level325 level)
    {
        var mailbox = level.mailbox;
        hand.Drag(mailbox, to: mailbox.target);
        hand.WaitUntil(() => mailbox.isStand, 2);
        var door = mailbox.colliders[1].Node;
        var first = true;
        while (!mailbox.isEmpty)
        {
            var before = level.items.Where(item => item.Node.Active).ToList();
            hand.Tap(door, thenWait: 0.1f);
            if (first)
                hand.MarkHint();
            first = false;
            if (level.items.Where(item => item.Node.Active).Except(before).SingleOrDefault() is not { } item)
                continue;
            hand.WaitUntil(() => Landed(item), 2);
            PutAway(hand, item);
        }
        hand.WaitUntil(() => level.capi.collider!.Enabled, 2);
        hand.Drag(level.capi, to: level.capi.targetHolder!.Node, hint: true);
    }

    private static void PutAway(Hand hand, Item item)
    {
        if (item is SeedBag bag)
        {
            hand.Drag(bag, to: bag.boxHolders[0].Node);
            // It pours out and goes.
            hand.WaitUntil(() => !bag.collider.IsAlive(), 2);
            return;
        }
        hand.Drag(item, to: item.targetHolder!.Node);
        hand.WaitUntil(() => item.CurrentHolder is not null, 2);
    }

    /// <summary>Drags the pillar's top over past upright, slowly, until it stands.</summary>
    private static void StraightenPillar(Hand hand, LeftPillar pillar)
    {
        var foot = pillar.parent.XY;
        hand.Press(pillar);
        var sways = new[] { foot + (0.45f, 0.85f), foot + (0.55f, 0.7f) };
        for (var k = 0; k < 12 && pillar.collider.IsAlive(); k++)
            hand.MoveTo(sways[k % 2], speed: 250);
        hand.Release();
        hand.WaitUntil(() => !pillar.collider.IsAlive(), 1);
    }

    private static bool Landed(Item item) => item.Node.IsActiveInScene && !item.Node.IsTweening;
}
