namespace Alvenor;

/// <summary>A chalk, put into its tray and swapped along it into its own slot; a shelved chalk is picked up where it stands.</summary>
public sealed class LvCleanBoardChalkController : ShelvedItemController
{
    public LvCleanBoardChalkController[] otherChalks = [];

    private static readonly List<Node> listPlace = [];

    protected override List<Node> ListPlace => listPlace;

    protected override IEnumerable<ShelvedItemController> Others => otherChalks;

    protected override void HandleMouseDown()
    {
        if (currentPlace is null)
        {
            base.HandleMouseDown();
            return;
        }
        mOffset = Node.Position - GetMouseWorldPos();
        Raise();
        Node.RotateTo(Vec3.Zero, 0.2f);
        Node.ScaleTo(sizeIncrease, 0.2f);
        PlaySfxAndVibrate(pickSfx, HapticPattern.MediumImpact);
    }
}
