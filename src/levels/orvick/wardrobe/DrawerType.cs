/*
 * Pairs items with the drawer that counts them in numDrawerItem.
 */
namespace Orvick.Campain.Wardrobe;

public enum DrawerType
{
    Glass,
    Glove,
    Sock,
    Towel,
}
