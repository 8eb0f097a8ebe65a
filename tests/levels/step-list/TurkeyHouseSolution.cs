/*
 * Plays the turkey house level through with a scripted hand: the garden bed, the yard and its
 * table, the tools and pumpkins put on their hooks, the house roof and parts, and finally the
 * decorations of the second step. The order matters, since the garden, the roof and the level each
 * move on only after earlier work is done. Work and PutAway share the tool handling: the first
 * uses a tool on a place and waits for it to drop, the second hangs it up and waits for Done.
 */
using Marrowin;
using Marrowin.TurkeyHouse;

namespace Quorrel.Levels.StepList;

public sealed class TurkeyHouseSolution : Solution<TurkeyHouseScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var step = (LevelStep_1)level.LevelStep;
        var yard = step.yard;
        var garden = yard.garden;
        var tools = All<ActionItem>();
        // Single throws unless exactly one tool answers to the type, so a missing or doubled tool
        // shows at once.
        ActionItem Tool(ActionItem.ToolType type) => tools.Single(tool => tool.IsTool(type));
        var hooks = All<ItemPoint>();

        // The bed is mowed and the scissors put away before the shovel, which wants the ground beside the bed clear.
        Work(hand, Tool(ActionItem.ToolType.Scrissor), garden, hint: true);
        PutAway(hand, Tool(ActionItem.ToolType.Scrissor), hooks, hint: false);
        Work(hand, Tool(ActionItem.ToolType.Shovel), garden, hint: false);
        Work(hand, Tool(ActionItem.ToolType.Bloom), yard, hint: false);
        foreach (var trash in All<Trash>())
            hand.Drag(trash, to: yard.garbageDump);
        // Seeds can be sown only when the bed has reached its Seed state and the seed display has
        // come to rest.
        hand.WaitUntil(() => garden.IsState(Garden.State.Seed) && !garden.seed.IsTweening, 5);
        foreach (var seed in garden.seeds)
        {
            hand.Drag(seed, to: garden);
            hand.WaitUntil(() => seed.IsState(ActionItem.State.Drop) && !seed.Node.IsTweening, 5);
        }
        Work(hand, Tool(ActionItem.ToolType.Hammer), yard.table, hint: false);
        hand.WaitUntil(() => yard.table.IsState(Table.State.Fixed), 5);

        var first = true;
        // The scissors are already Done and so are skipped, and seeds have no hook to go to. The
        // first tool hung up here carries the hint.
        foreach (var tool in tools.Where(tool => !tool.IsSeed && !tool.IsState(ActionItem.State.Done)))
        {
            PutAway(hand, tool, hooks, hint: first);
            first = false;
        }
        // A hook must still have its collider on as well as suit the pumpkin, which keeps a second
        // one of the same kind off a hook that is switched off.
        foreach (var pumpkin in yard.yardItems.ToList())
            hand.Drag(pumpkin, to: hooks.First(point => point.collider.Enabled && point.IsCompetiable(pumpkin.Item)));
        hand.Drag(step.chicken, to: hooks.First(point => point.IsCompetiable(LevelStep_1.ItemType.Chicken)));

        var roof = step.house.Roof;
        foreach (var rope in All<Rope>())
        {
            hand.Press(rope.headPoint);
            hand.Carry(rope.headPoint, rope.targetPoint);
            hand.Release();
            // The next rope is not touched until the roof has recorded this one; the roof needs
            // both before the house parts are begun.
            hand.WaitUntil(() => roof.ropes.Contains(rope));
        }
        hand.WaitUntil(() => !roof.Node.IsTweening && roof.ropes.Count == 2, 5);
        foreach (var part in step.house.itemPhysics.ToList())
        {
            hand.WaitUntil(() => part.IsCanMove);
            hand.Drag(part, to: part.target!);
            hand.WaitUntil(() => !part.IsEnable, 2);
        }

        hand.WaitUntil(() => level.LevelStep is LevelStep_2 && level.isControl, 10);
        var dress = (LevelStep_2)level.LevelStep;
        // The cart hands the yard back once it has driven off.
        hand.WaitUntil(() => !dress.garbageDump.Active && dress.items.All(item => !item.Node.IsTweening), 5);
        first = true;
        foreach (var item in dress.items.ToList())
        {
            // Fruit goes to the table, whatever target it has; every other decoration goes to its
            // own.
            Aim to = item.Item == LevelStep_1.ItemType.Fruit ? dress.table : item.target!;
            hand.Drag(item, to: to, hint: first);
            first = false;
            hand.WaitUntil(() => !item.IsEnable, 2);
        }
    }

    private static void Work(Hand hand, ActionItem tool, ItemIdleBase place, bool hint)
    {
        hand.Drag(tool, to: place, hint: hint);
        // The tool must have dropped and stopped moving, or the next drag would reach for it in
        // mid-glide.
        hand.WaitUntil(() => tool.IsState(ActionItem.State.Drop) && !tool.Node.IsTweening, 5);
    }

    private static void PutAway(Hand hand, ActionItem tool, List<ItemPoint> hooks, bool hint)
    {
        hand.Drag(tool, to: hooks.First(hook => hook.IsCompetiable(tool.Item)), hint: hint);
        hand.WaitUntil(() => tool.IsState(ActionItem.State.Done), 2);
    }
}
