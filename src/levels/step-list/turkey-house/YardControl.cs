/*
 * Brings the yard from unswept to finished by listening to its parts. OnFirstFrame signs up with
 * the dump, the garden and the listed tools and items; their reports shorten the two lists or run
 * CheckSeeding, which moves the garden from Plow to Seed. The collider doubles as the record that
 * the broom has been taken.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>
/// The yard: it takes the broom and sweeps its path, counts the tools and loose things still to be put away, and chooses
/// the hint. It is done when the bed is in flower, the table mended and everything put away.
/// </summary>
public sealed class YardControl : ItemIdleBase
{
    public required Collider2D collider;
    public required Node[] dusts;
    public required Garden garden;
    public required GarbageDump garbageDump;
    public required Table table;
    public List<ActionItem> actionItems = [];
    public List<YardItem> yardItems = [];
    public required ParticleEmitter roadVFX;
    public Sprite? yardHint;
    public Sprite? toolHint;

    public bool isBroom => !collider.Enabled;

    public override bool IsDone => garden.IsDone && table.IsState(Table.State.Fixed) && actionItems.Count == 0 && yardItems.Count == 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        garbageDump.OnDoneAction.Add(CheckSeeding);
        garbageDump.OnDoneAction.Add(YardCheckHint);
        garden.OnDoneAction.Add(CheckSeeding);
        // Both lists must be filled by now: something added later has no callback to remove it, so
        // it would hold IsDone at false.
        foreach (var tool in actionItems)
            tool.OnDoneAction.Add(DoneActionItem);
        foreach (var item in yardItems)
            item.OnDoneAction.Add(DoneYardItem);
    }

    public override bool OnTake(IItemMoving item)
    {
        if (item is not ActionItem broom || !broom.IsTool(ActionItem.ToolType.Bloom) || !broom.IsState(ActionItem.State.UnTidy))
            return false;
        broom.OnMove(Vec3.Zero, 0.2f);
        broom.ChangeState(ActionItem.State.Active);
        Tween.After(this, 0.2f, () => broom.OnMove(new Vec3(0, -3, 0), 1.5f));
        for (var i = 0; i < dusts.Length; i++)
        {
            var dust = dusts[i];
            // With three dusts they vanish at 0.5, 1.0 and 1.5 s. The callback holds the local
            // dust because i is shared by the whole loop and has moved on by then.
            Tween.After(this, 0.5f * (i + 1), () =>
            {
                dust.Active = false;
                Play(LevelStep_1.FX.Sweep);
            });
        }
        Tween.After(this, 1.5f, () => roadVFX.Play());
        // Has to come before CheckSeeding, which reads it through isBroom. The garden can
        // therefore reach Seed while the dust is still being swept.
        collider.Enabled = false;
        CheckSeeding();
        return true;
    }

    public void CheckSeeding()
    {
        if (isBroom && garden.IsState(Garden.State.Plow) && garbageDump.IsDone)
            garden.ChangeState(Garden.State.Seed);
    }

    public void YardCheckHint() => Level.SetHint(garbageDump.IsDone && table.IsState(Table.State.Fixed) ? toolHint : yardHint);

    public void DoneActionItem(ActionItem tool)
    {
        actionItems.Remove(tool);
        if (actionItems.Count == 0)
            Level.CheckStep();
    }

    public void DoneYardItem(YardItem item)
    {
        yardItems.Remove(item);
        if (yardItems.Count == 0)
            Level.CheckStep();
    }
}
