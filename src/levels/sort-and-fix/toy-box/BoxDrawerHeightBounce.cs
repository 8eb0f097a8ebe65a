namespace Fennick.LevelSortToyBox;

/// <summary>The world rectangle over which a drawer's toys change depth with it.</summary>
public readonly record struct BoxDrawerHeightBounce(BoxDrawer boxDrawer, Rect heightBounce);
