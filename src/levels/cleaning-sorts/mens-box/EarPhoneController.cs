namespace Alvenor;

/// <summary>A loose earbud, which disappears into its place in the case when let go on it.</summary>
public sealed class EarPhoneController : MenBoxItemController
{
    /// <summary>An earbud in the case stays there, wherever the case goes.</summary>
    public override bool IsInPlace => IsCorrect;

    public void SetLayer(int layer) => spriteRenderer.SortingOrder = layer;

    protected override void CheckItemPlacement()
    {
        if (!placeholders.Any(place => SortDrag.Within(Node, place, dropDistance)))
        {
            Miss();
            return;
        }
        placeholders[0].Active = true;
        Node.Active = false;
        IsCorrect = true;
        OnCheckWin.Invoke();
    }
}
