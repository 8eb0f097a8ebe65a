/*
 * Accepts two kinds of item and refuses others by returning false. The whole lobster is only laid
 * down and reported; the halves are also remembered in two fields, and these alone decide whether
 * the plate is done.
 */
using static Marrowin.Cooking.Lobster.Kitchen;

namespace Marrowin.Cooking.Lobster;

/// <summary>The plate: it takes the steamed lobster, and after chopping its two halves, each on its own spot.</summary>
public sealed class LobsterPlate : ItemIdleBase
{
    public required Node piece_1, piece_2;
    public LobsterPiece? lobster_1, lobster_2;

    public override bool IsDone => lobster_1 is not null && lobster_2 is not null;

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case Lobster lobster:
                lobster.Node.SetParent(null);
                lobster.OnMove(Node.Position.Flat(), 0.2f);
                lobster.OnSave(0.2f);
                // Only a lobster in Stream moves on to InPlate; in another state it is laid down
                // with its state unchanged.
                if (lobster.IsState(Lobster.State.Stream))
                    lobster.ChangeState(Lobster.State.InPlate);
                Report(Step.LobsterInDish);
                return true;
            case LobsterPiece piece:
                // The half's name picks the spot, not the place where it was dropped.
                if (piece.Name == DecoreItem.NameType.Piece_1)
                {
                    piece.OnMove(piece_1.Position.Flat(), piece_1.Rotation, 0.2f);
                    lobster_1 = piece;
                }
                else if (piece.Name == DecoreItem.NameType.Piece_2)
                {
                    piece.OnMove(piece_2.Position.Flat(), piece_2.Rotation, 0.2f);
                    lobster_2 = piece;
                }
                piece.OnSave(0.2f);
                if (piece.IsState(LobsterPiece.State.Normal))
                    piece.ChangeState(LobsterPiece.State.InPlate);
                // Runs after the field is filled, so that IsDone already counts this half: false
                // after the first, true once both spots are taken.
                Level.CheckStep();
                Report(Step.LobsterPieceInDish);
                return true;
            default:
                return false;
        }
    }
}
