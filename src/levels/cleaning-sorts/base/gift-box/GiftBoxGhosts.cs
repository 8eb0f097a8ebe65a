namespace Alvenor;

/// <summary>
/// The places in a gift box, printed in a deeper shade of the lining, rimmed and traced with each thing's own lines:
/// see-through ghosts read as grey smudges on the pale lining and darken into a muddle where a place lies over a tray or
/// a case, and flat prints of nearly the lining's own shade fade into it. A place on a thing itself (an earbud in its
/// case, a card in the wallet) is a flat shadow over it, so it reads as a recess in that thing's own colour.
/// </summary>
public static class GiftBoxGhosts
{
    private static readonly Color Recess = "#5B3A29";

    /// <summary>The ink of a place in the box itself, a step deeper than the lining's folds.</summary>
    public static readonly Color Ink = "#E8C9A0";

    /// <param name="printInBox">Prints a place that lies in the box itself, not on a thing.</param>
    public static void Print(Node root, Action<SpriteRenderer> printInBox)
    {
        foreach (var place in root.AllBelow<PlaceMark>(includeInactive: true))
        {
            var picture = place.Node.Get<SpriteRenderer>();
            if (place.Node.Parent?.FindAbove<GiftBoxItem>() is null)
            {
                printInBox(picture);
                continue;
            }
            picture.Material!.Set("_FillColor", Recess);
            (picture.Material["_FillBlend"], picture.Material.Alpha) = (1f, 0.2f);
        }
    }
}
