namespace Vantosh.Levels.CleanKitchen;

/// <summary>A pot or a pan, which has one place of its own in its drawer.</summary>
public sealed class KitchenObjectPotAndPan : KitchenObjectDrawerItem;
