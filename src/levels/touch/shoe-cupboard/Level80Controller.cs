/*
 * Runs the cupboard: it turns touches into calls on the held shoe, records which shoe is in which
 * slot, and opens the floors in turn. Shoes ask isSlotAvailble before storing themselves, then
 * report through SlotStore and ShoeOutStore. When the open floor has enough matching pairs,
 * FinishFloor locks it, shuts its gates and opens the next, or ends the game after the last.
 */
namespace Dellamy.Game.Level80;

/// <summary>Shoes go into a rack in pairs, one floor at a time. What lies below world height 0 is the ground.</summary>
public sealed class Level80Controller : PommerLevelBase
{
    /// <summary>
    /// Indexed by floor - 1; it must not exceed the pairs the scene supplies for that floor, or the
    /// floor can't be finished.
    /// </summary>
    private static readonly int[] PairsNeeded = [3, 2, 2];

    public required Level80Slot[] gobSlots;

    /// <summary>The slots that are taken from the start, and the shoe in each.</summary>
    public required Level80Slot[] slotExits;
    public required Level80Shoe[] shoeExits;

    /// <summary>Pick, release, store, store on the last floor, gate moving, gate stop.</summary>
    public required Sound[] audioClips;
    public required Node trCarpet;
    public required List<GateFloor> gateFloors;

    /// <summary>Keeps a dragged shoe where it can be picked up again.</summary>
    public required Rect dragArea;

    /// <summary>By floor, then by the slot's id.</summary>
    private readonly Dictionary<int, Dictionary<int, Level80Shoe>> dictSlotAndShoe = new() { [1] = [], [2] = [], [3] = [] };
    /// <summary>
    /// Drops by 0.001 with each pick, so the shoe picked last lies in front of those picked before.
    /// </summary>
    private float zNearSmaller = -3;

    public static Level80Controller Instance => (Level80Controller)instance;

    /// <summary>The open floor; 4 once the last one is done.</summary>
    public int gateStackLoot { get; private set; } = 1;

    private Level80Shoe? Held => gobTouchSelected?.Find<Level80Shoe>();

    /// <summary>
    /// The floor is checked first, so once gateStackLoot is 4 no shoe matches and the dictionary is
    /// not asked for a missing floor.
    /// </summary>
    public bool isSlotAvailble(int shoeWeight, int instanceID) =>
        shoeWeight == gateStackLoot && !dictSlotAndShoe[shoeWeight].ContainsKey(instanceID);

    /// <summary>
    /// Removing an id that is not there does nothing, so a loose shoe may call this too.
    /// </summary>
    public void ShoeOutStore(int shoeWeight, int instanceID) => dictSlotAndShoe[shoeWeight].Remove(instanceID);

    public void SlotStore(int instanceID, Level80Shoe level80Shoe)
    {
        var floor = level80Shoe.shoeWeight;
        AudioManager.PlaySFX(audioClips[floor == 3 ? 3 : 2]);
        Haptics.Play(HapticPattern.SoftImpact);
        // Add throws on a taken slot, so callers must check isSlotAvailble or know the slot is
        // empty.
        dictSlotAndShoe[floor].Add(instanceID, level80Shoe);
        // Shoes stored at the start on floors 2 and 3 also pass here, but cannot finish a floor
        // that is not open yet.
        if (floor == gateStackLoot && PairsOn(floor) >= PairsNeeded[floor - 1])
            StartRoutine(FinishFloor(floor));
    }

    public void ForceUnSelected() => RemoveSelected();

    public void PlayAudioGateMoving() => AudioManager.PlaySFX(audioClips[4], 0.2f);

    public void PlayAudioGateMoveEnd()
    {
        Haptics.Play(HapticPattern.SoftImpact);
        AudioManager.PlaySFX(audioClips[5], 0.7f);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (slot, shoe) in slotExits.Zip(shoeExits))
            shoe.SetShoeSlotByConfig(slot.InstanceId);
        gateFloors[gateStackLoot - 1].GateOpen();
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        // The touch lands on the grip, but the shoe is what must move, so the selection passes to
        // its parent; anything else touched is dropped from it.
        gobTouchSelected = gobTouchSelected is { Name: Level80Shoe.GripName } grip ? grip.Parent : null;
        if (Held is not { } shoe)
            return;

        // Set before SelectShoe, which records a loose shoe's place, so a refused shoe returns at
        // this new depth.
        shoe.Node.Z = zNearSmaller -= 0.001f;
        shoe.SelectShoe();
        AudioManager.PlaySFX(audioClips[0]);
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        if (Held is { } shoe)
            shoe.Node.XY = dragArea.Clamp(shoe.Node.XY + TakeMove().XY);
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        // Runs before the base handles the release, while Held still finds the shoe.
        if (Held is { } shoe)
        {
            shoe.DeSelectShoe();
            AudioManager.PlaySFX(audioClips[1]);
        }

        base.UpEvent(screenPos);
    }

    private int PairsOn(int floor)
    {
        var store = dictSlotAndShoe[floor];
        // Only left slots are counted, so a pair counts once; shoeID is compared within one
        // floor's store, as the scene numbers pairs afresh on each floor.
        return gobSlots.Count(slot => slot.align == Align.Left
            && store.TryGetValue(slot.InstanceId, out var left)
            && store.TryGetValue(slot.gobShoeCouple.InstanceId, out var right)
            && left.shoeID == right.shoeID);
    }

    private IEnumerator FinishFloor(int floor)
    {
        foreach (var shoe in dictSlotAndShoe[floor].Values)
            shoe.Lock();
        yield return Wait.Seconds(0.5f);
        gateFloors[floor - 1].GateClose();
        // The list starts at 0, so gateFloors[floor] is the next floor: after floor 1 the count
        // becomes 2 and gateFloors[1] opens. After floor 3 it becomes 4, and the ending follows.
        if (++gateStackLoot <= gateFloors.Count)
        {
            gateFloors[floor].GateOpen();
            yield break;
        }

        yield return Wait.Seconds(0.7f);
        yield return trCarpet.LocalMoveXTo(0, 0.3f).Ease(Ease.OutQuad);
        yield return Wait.Seconds(0.2f);
        EndGame();
    }
}
