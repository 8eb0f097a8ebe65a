namespace Alvenor;

/// <summary>A book, shelved and then swapped along the shelf into its own slot.</summary>
public sealed class LvCleanBoardBookController : ShelvedItemController
{
    public LvCleanBoardBookController[] otherBooks = [];

    // The shelf's free slots, shared by the books and set afresh when the level starts.
    private static readonly List<Node> listPlace = [];

    protected override List<Node> ListPlace => listPlace;

    protected override IEnumerable<ShelvedItemController> Others => otherBooks;
}
