/*
 * Level45 puts an item only into a free cell of the same kind.
 */
namespace Dellamy.Game.Level45;

public enum CellItem { Bottle, FastFood, Milk, BoxRice, Oil, Chocolate }
