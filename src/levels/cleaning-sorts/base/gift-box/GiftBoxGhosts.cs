namespace Alvenor;

/// <summary>The places in a gift box, drawn deeper than a usual ghost so that each reads on the pale lining.</summary>
public static class GiftBoxGhosts
{
    private const float Alpha = 0.45f;

    public static void Deepen(Node root)
    {
        foreach (var place in root.AllBelow<PlaceMark>(includeInactive: true))
            place.Node.Get<SpriteRenderer>().Material!.Alpha = Alpha;
    }
}
