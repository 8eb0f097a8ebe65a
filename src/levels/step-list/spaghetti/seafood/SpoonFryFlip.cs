using Marrowin.Cooking.Spageti;

namespace Marrowin.Cooking;

/// <summary>The frying spoon's touch: it turns a frying piece, scoops up one cooked on both sides, and lays it where it is taken.</summary>
public sealed class SpoonFryFlip : Component
{
    public Seafood? seafood;

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (other.Node.Find<Seafood>() is { } piece)
        {
            if (piece.IsState(Seafood.State.Ripe))
                piece.fryFlip.Flip();
            else if (piece.IsState(Seafood.State.Riped) && seafood is null)
            {
                seafood = piece;
                piece.ChangeState(Seafood.State.InSpoon);
                piece.Node.SetParent(Node);
                piece.Node.LocalMoveTo(Vec3.Zero, 0.2f);
            }
        }
        else if (other.Node.Find<SeafoodPoint>() is { } point && seafood is not null && point.OnTake(seafood))
            seafood = null;
    }
}
