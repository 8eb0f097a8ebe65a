namespace Alvenor;

/// <summary>
/// The places in a gift box, printed flat in a deeper shade of the lining: see-through ghosts read as grey smudges on the
/// pale lining and darken into a muddle where a place lies over a tray or a case, and ghosts with the things' detail read
/// as faded things already packed. A place on a thing itself (an earbud in its case, a card in the wallet) is a flat
/// shadow over it, so it reads as a recess in that thing's own colour. Where the box's places are blobs alike, a coiled
/// belt and a cushion, a little of each thing's own lines is let through, so each place says what goes in it.
/// </summary>
public static class GiftBoxGhosts
{
    private static readonly Color Ink = "#E6D2BC", TracedInk = "#DCC3A6", Recess = "#5B3A29";

    /// <param name="trace">How much of each thing's own picture shows through its print in the box.</param>
    public static void Print(Node root, float trace = 0)
    {
        foreach (var place in root.AllBelow<PlaceMark>(includeInactive: true))
        {
            var material = place.Node.Get<SpriteRenderer>().Material!;
            var onThing = place.Node.Parent?.FindAbove<GiftBoxItem>() is not null;
            material.Set("_FillColor", onThing ? Recess : trace > 0 ? TracedInk : Ink);
            (material["_FillBlend"], material.Alpha) = onThing ? (1f, 0.2f) : (1 - trace, 1f);
        }
    }
}
