namespace Marrowin.PumkinPie;

/// <summary>The pie's ingredients: the first six go into the blender, the rest into the bowl, each on a layer of its own.</summary>
public enum ItemName
{
    Four,
    Salt,
    Sugar,
    Cinnamon,
    Butter,
    Water,
    Egg,
    Cream,
    Milk,
    Pumkin,
    Lemon,
    RumWine,
}
