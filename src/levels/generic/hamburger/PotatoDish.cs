/*
 * Seats fried pieces in the dish: Skimmer offers each piece it carries to IsInDish while dragging,
 * and reads IsDone when let go.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The fries dish: each of its places takes one fried piece carried over it.</summary>
public sealed class PotatoDish : PellinUnit
{
    public float rangeInDish = 0.5f;
    public List<HolderPotatoPiece> tfPosItems = [];

    private bool[] checkWin = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        checkWin = new bool[tfPosItems.Count];
    }

    /// <summary>
    /// More than a test: on true the piece is already seated in the first free place closer than
    /// rangeInDish, and the caller must stop carrying it.
    /// </summary>
    public bool IsInDish(PotatoPiece piece)
    {
        for (var i = 0; i < tfPosItems.Count; i++)
        {
            var slot = tfPosItems[i];
            if (slot.ItemIn is not null || Vec2.Distance(slot.Node.XY, piece.Node.XY) >= rangeInDish)
                continue;
            checkWin[i] = true;
            // Keeps Skimmer.Scoop, which takes only cooked pieces, from lifting it out again.
            piece.IsCookDone = false;
            slot.ItemIn = piece;
            piece.Node.SetParent(slot.Node, keepWorldPose: false);
            AudioManager.PlaySFX(Sounds.PutSoft, 0.6f);
            return true;
        }
        return false;
    }

    public bool IsDone => tfPosItems.All(slot => slot.ItemIn is not null) && checkWin.All(done => done);
}
