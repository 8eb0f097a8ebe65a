namespace Alvenor;

/// <summary>
/// The places in a gift box, printed solid in a deeper shade of the lining: see-through ghosts read as grey smudges on the
/// pale lining and darken into a muddle where a place lies over a tray or a case.
/// </summary>
public static class GiftBoxGhosts
{
    private static readonly Color Ink = "#E6D2BC";

    public static void Print(Node root)
    {
        foreach (var place in root.AllBelow<PlaceMark>(includeInactive: true))
        {
            var material = place.Node.Get<SpriteRenderer>().Material!;
            material.Set("_FillColor", Ink);
            (material["_FillBlend"], material.Alpha) = (0.9f, 1);
        }
    }
}
