/*
 * Seats and moves the bottles, and ends the level once each one's current slot is its correct
 * slot. A released bottle calls back here: a loose one through OnSnapBottleToSlot, a seated one
 * through OnSwapBottle. Occupancy is held twice, in the bottle's current slot and the slot's
 * CanPlaceBottle, so every move must keep the two in step.
 */
namespace Alvenor;

/// <summary>Every bottle on the shelf in the slot that shows its shape: loose ones go into free slots, seated ones swap.</summary>
public sealed class PlovarLevelSortColorBottle : LevelBase
{
    public required ColorBottle[] bottles;
    public required BottleSlot[] slots;
    public required Sound swapSfx;
    /// <summary>
    /// With slots 0.88 apart, a bottle let go midway is 0.44 from both, so the earlier free slot in
    /// the array wins.
    /// </summary>
    public float snapDistance = 0.5f;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var bottle in bottles)
        {
            foreach (var slot in slots)
            {
                if (Vec3.Distance(bottle.Node.Position, slot.Node.Position) < snapDistance)
                {
                    bottle.IsCorrectSort = true;
                    bottle.SetCurrentSlot(slot);
                }
            }
        }
        // Runs after seating, because OnInitPhase1 reads IsCorrectSort to keep seated bottles
        // kinematic and leave the others to physics.
        foreach (var bottle in bottles)
        {
            bottle.OnInitPhase1();
            bottle.OnSnapToSlot.Add(OnSnapBottleToSlot);
            bottle.OnSwapBottle.Add(OnSwapBottle);
        }
    }

    private void OnSnapBottleToSlot(ColorBottle bottle)
    {
        var slot = slots.FirstOrDefault(slot => slot.CanPlaceBottle && Vec3.Distance(slot.Node.Position, bottle.Node.Position) < snapDistance);
        if (slot is null)
            bottle.Drop();
        else
        {
            slot.CanPlaceBottle = false;
            bottle.SetCurrentSlot(slot);
            bottle.IsCorrectSort = true;
            bottle.SnapToSlot(slot);
        }
        CheckEndGame();
    }

    private void OnSwapBottle(ColorBottle bottle)
    {
        var other = bottles.FirstOrDefault(other =>
            other != bottle && other.IsCorrectSort && Vec2.Distance(other.Node.XY, bottle.Node.XY) <= snapDistance);
        if (other is not null)
        {
            Swap(bottle, other);
            return;
        }
        // The bottle's own slot is still marked taken, so letting go there finds nothing and
        // slides it back.
        var slot = slots.FirstOrDefault(slot => slot.CanPlaceBottle && Vec3.Distance(slot.Node.Position, bottle.Node.Position) < snapDistance);
        if (slot is null)
        {
            bottle.MoveToCurrentSlot();
            return;
        }
        slot.CanPlaceBottle = false;
        // Must come before SetCurrentSlot, which overwrites the reference to the old slot.
        bottle.CurrentSlot!.CanPlaceBottle = true;
        bottle.IsCorrectSort = true;
        bottle.SetCurrentSlot(slot);
        bottle.SnapToSlot(slot);
        // A move into a free slot can complete the shelf as well as a seating or a swap can.
        CheckEndGame();
    }

    public void Swap(ColorBottle curBottle, ColorBottle targetBottle)
    {
        AudioManager.PlaySFX(swapSfx);
        // Both slots stay occupied, so CanPlaceBottle is left alone.
        var slot = curBottle.CurrentSlot;
        curBottle.SetCurrentSlot(targetBottle.CurrentSlot);
        targetBottle.SetCurrentSlot(slot);
        targetBottle.MoveToCurrentSlot();
        // The win check waits for this 0.15 second move to finish.
        curBottle.MoveToCurrentSlot(CheckEndGame);
    }

    private void CheckEndGame()
    {
        if (bottles.All(bottle => bottle.IsCorrectSwap))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var bottle in bottles)
            bottle.IsBlock = true;
        base.EndGame();
    }
}
