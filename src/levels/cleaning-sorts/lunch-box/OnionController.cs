namespace Alvenor;

/// <summary>A spring onion on the tray: let go over its food, it is scattered there as chopped bits; elsewhere it flies back.</summary>
public sealed class OnionController : Topping
{
    public required Node[] targetOnions;
    public required Collider2D rangeOnion;

    protected override void LetGo()
    {
        IsBlocked = true;
        if (SortDrag.Inside(rangeOnion, Node.Position))
        {
            IsCorrect = true;
            Node.Active = false;
            foreach (var bit in targetOnions)
                bit.Active = true;
            OnCheckFinish.Invoke();
            return;
        }
        GoHome().OnComplete(() => IsBlocked = false);
    }
}
