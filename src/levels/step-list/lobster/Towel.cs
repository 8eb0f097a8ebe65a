namespace Marrowin.Cooking.Lobster;

/// <summary>The towel that scrubs the lobster; nothing takes it, and it always goes back.</summary>
public sealed class Towel : KitchenThing
{
    public Towel() => isBackWhenDrop = true;
}
