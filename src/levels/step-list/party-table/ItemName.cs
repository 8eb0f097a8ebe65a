/*
 * Tags each piece with its kind and lists the kinds each zone is given.
 */
namespace Marrowin.Party;

/// <summary>The kinds of things laid on the party table.</summary>
public enum ItemName
{
    Bread_1, Bread_2, Bread_3,
    PumpkinPie_1, PumpkinPie_2, PumpkinPie_3, PumpkinPie_4,
    Charcuterie_1, Charcuterie_2, Charcuterie_3, Charcuterie_4,
    Wine,
    /// <summary>
    /// Guest index 0 to 3 is added to the first, so the four must stay consecutive: Knife_1 + 2 is
    /// Knife_3.
    /// </summary>
    Knife_1, Knife_2, Knife_3, Knife_4,
    Fork_1, Fork_2, Fork_3, Fork_4,
    Plate,
    /// <summary>
    /// Also offset by guest, yet every glass place lists all four.
    /// </summary>
    Glass_1, Glass_2, Glass_3, Glass_4,
    Bean_1, Bean_2, Bean_3,
    Chicken, OnionRing, Potato,
    Salad_1, Salad_2, Salad_3, Salad_4,
    BreadSauce, ShirpSauce, Soup,
    Beef_1, Beef_2, Shirp,
}
