/*
 * Handles one shoe from pick to release. SelectShoe lifts it and, if it is loose, remembers its
 * place; DeSelectShoe then leaves it on the ground, stores it in a fitting free slot or sends it
 * back. A stored shoe keeps its slot while it is held, and gives it up only on the ground or on
 * entering another.
 */
namespace Dellamy.Game.Level80;

/// <summary>A shoe. Its first child, named <see cref="GripName"/>, takes the touch until its floor is done.</summary>
public sealed class Level80Shoe : Component
{
    public const string GripName = "AreaSelect";
    public const int Loose = -1;
    private const float Reach = 1.3f;
    private const float Quick = 0.1f;
    private const float StoreTime = 0.3f;

    public required Align align;

    /// <summary>Its floor, from 1 to 3.</summary>
    public required int shoeWeight;

    /// <summary>Shared by the two shoes of a pair.</summary>
    public required int shoeID;
    public required Level80HeaderShoe gobHeaderShoe;
    public required SpriteRenderer picture;

    /// <summary>
    /// In the parent's space, where GoBack returns the shoe; for a stored shoe this is its bed.
    /// </summary>
    private TransformOld transformOld;
    private Tween? motion;

    /// <summary>The id of the slot that it is stored in, or <see cref="Loose"/>.</summary>
    public int storeInstanceID { get; private set; } = Loose;

    private static Level80Controller Level => Level80Controller.Instance;

    public void SetShoeSlotByConfig(int instanceID)
    {
        // Frees the old slot first, so that the shoe is never recorded in two.
        LeaveSlot();
        storeInstanceID = instanceID;
        Level.SlotStore(instanceID, this);
    }

    public void Lock() => Node.Children[0].Active = false;

    public void SelectShoe()
    {
        if (shoeWeight < Level.gateStackLoot)
        {
            Level.ForceUnSelected();
            return;
        }

        // Stops a move still running from an earlier release, which would pull against the finger.
        motion?.Kill();
        picture.SortingOrder = 1;
        if (storeInstanceID == Loose)
            transformOld = TransformOld.Of(Node);
        else
            motion = Node.NudgeBy((0, -shoeWeight), Quick);
        Node.ScaleTo(Vec2.One * 1.03f, Quick);
        Node.LocalRotateTo(0, Quick);
    }

    public void DeSelectShoe()
    {
        Node.ScaleTo(Vec2.One, Quick);
        picture.SortingOrder = 0;
        motion?.Kill();
        // On the ground the shoe stays where it was let go, and its new place is recorded at the
        // next pick.
        if (Node.Y < 0)
            LeaveSlot();
        else if (SlotNear(slot => slot.MainAnchor) is { } under)
            Store(under, fromTheMouth: false);
        else if (SlotNear(slot => slot.MouthAnchor) is { } ahead)
            Store(ahead, fromTheMouth: true);
        else
        {
            // Up in the cupboard but in no slot that takes it: a wrong floor or side.
            Refusal.Play(Node, isGoingBack: true);
            GoBack();
        }
    }

    protected override void OnFirstFrame() => transformOld = TransformOld.Of(Node);

    /// <summary>
    /// Takes the first match in gobSlots, not the nearest. The shoe's own slot counts as taken, so
    /// a stored shoe let go beside it is sent back to its bed by GoBack.
    /// </summary>
    private Level80Slot? SlotNear(Func<Level80Slot, Node> anchor) => Level.gobSlots.FirstOrDefault(slot =>
        Vec2.Distance(gobHeaderShoe.Node.XY, anchor(slot).XY) < Reach
        && slot.slotWeight == shoeWeight
        && slot.align == align
        && Level.isSlotAvailble(shoeWeight, slot.InstanceId));

    private void Store(Level80Slot slot, bool fromTheMouth)
    {
        SetShoeSlotByConfig(slot.InstanceId);
        Node.Z = slot.Node.Z - 0.1f;
        transformOld = new(Node.Parent!.ToLocal(slot.Bed), Vec3.Zero);

        var steps = Tween.Sequence(Node);
        // From the mouth the shoe first goes below the main anchor, then rises to the bed: on
        // floor 2, from 2.6 under the anchor to 1.2 above it.
        if (fromTheMouth)
            steps.Append(Node.MoveTo(slot.MainAnchor.Position - (0, 1.3f * shoeWeight, 0), StoreTime));
        motion = steps.Append(Node.MoveTo(slot.Bed, StoreTime));
    }

    private void GoBack()
    {
        // Depth is restored at once, so only the sideways and vertical move takes time.
        Node.LocalZ = transformOld.vStartPost.Z;
        motion = Node.LocalMoveTo(transformOld.vStartPost, Quick);
        Node.LocalRotateTo(transformOld.zRotateStart, Quick);
    }

    private void LeaveSlot()
    {
        Level.ShoeOutStore(shoeWeight, storeInstanceID);
        storeInstanceID = Loose;
    }
}
