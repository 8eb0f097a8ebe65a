/*
 * Drives the pantry level by hand and checks its placing rules, the drawing order of the cups and
 * the cells made by CreateLevel. Item returns the first item of a kind whose cellID is still -1,
 * so calling it again gives another item only once the last one has been placed. Put drops an item
 * on a cell's position and waits half a second before anything is read. The cup tests first slide
 * the door to X = 3, as cells 10 to 12 are filled from there.
 */
using Dellamy.Game.Level3;
using Dellamy.Game.Level45;

namespace Quorrel.Levels.TouchGames;

public class PantryTests() : TouchLevelTest<Level45>(1543)
{
    [Fact]
    public void The_chocolate_waits_for_the_rice_box_and_cups_stack_from_the_bottom()
    {
        var refusals = 0;
        Audio.Started.Add(sound => refusals += sound == Sounds.Wrong ? 1 : 0);
        var chocolate = Item(CellItem.Chocolate);
        Put(chocolate, Cell(2));
        // Cell 0 is the key box's place, as the later drop shows, so the milk is refused there and
        // makes the second wrong sound.
        Put(Item(CellItem.Milk), Cell(0));
        Assert.Equal(-1, chocolate.cellID);
        Assert.Equal(2, refusals);

        Put(Scenes.FindNode(Level45Cell.KeyItemName)!.Get<Level45Item>(), Cell(0));
        Put(chocolate, Cell(2));
        Assert.Equal(2, chocolate.cellID);

        Hand.Drag(Scenes.Find<Level45Door>()!, to: (3, 0.7f));
        var cup = Item(CellItem.FastFood);
        // The drop is aimed at cell 12 but ends in 10, since the stack fills from its lowest free
        // cell.
        Put(cup, Cell(12));
        Assert.Equal(10, cup.cellID);
    }

    [Fact]
    public void A_cup_dropped_on_a_full_stack_from_inside_it_keeps_its_cell_and_frees_none_under_another()
    {
        Hand.Drag(Scenes.Find<Level45Door>()!, to: (3, 0.7f));
        // ToList makes the three drops happen here, one after another; each must be placed before
        // Item is asked for the next cup.
        var cups = Enumerable.Range(0, 3).Select(_ =>
        {
            var cup = Item(CellItem.FastFood);
            Put(cup, Cell(12));
            return cup;
        }).ToList();
        Assert.Equal([10, 11, 12], cups.Select(cup => cup.cellID));

        // A place of another group whose order leads into the full stack.
        var spot = Level.Node.AddChild("spot").Add(new Level45CellPriority { cellPrority = [10, 11, 12] });
        spot.Init(99, CellItem.FastFood, (0, -1.8f, 0));
        Level.level45Cells.Add(spot);
        Hand.WaitFrames();

        // The dragged cup stands in cell 10, under those in 11 and 12. All three cells in the
        // spot's order are taken, so the cup must keep cellID 10 and no status may turn false.
        Put(cups[0], spot);

        Assert.Equal([10, 11, 12], cups.Select(cup => cup.cellID));
        Assert.All(Enumerable.Range(10, 3), id => Assert.True(Cell(id).level45CellConfig.status));
    }

    [Fact]
    public void Cups_behind_the_shut_door_draw_under_its_glass_each_over_the_one_it_rests_on()
    {
        var door = Scenes.Find<Level45Door>()!;
        Hand.Drag(door, to: (3, 0.7f));
        // The floor's top cups come first: on the floor they stand in front of the two under them.
        var cups = Enumerable.Range(0, 3).Select(_ =>
        {
            var cup = Item(CellItem.FastFood);
            Put(cup, Cell(12));
            return cup;
        }).ToList();
        Hand.Drag(door, to: (-3, 0.7f));
        Hand.Wait(0.5f);

        // Sorted by cellID, index 0 is the lowest cup; a negative CompareTo means drawn earlier,
        // and so underneath.
        var orders = cups.OrderBy(cup => cup.cellID).Select(cup => Drawn(cup.Node)).ToList();
        Assert.All(orders, order => Assert.True(order.CompareTo(Drawn(door.Node)) < 0));
        Assert.True(orders[0].CompareTo(orders[1]) < 0 && orders[1].CompareTo(orders[2]) < 0);
    }

    [Fact]
    public void Authoring_makes_a_cell_for_each_item_where_it_lies()
    {
        var items = Level.Items.ToList();
        // The count taken here lets Skip leave only the cells that CreateLevel appends.
        var before = Level.level45Cells.Count;

        Level.CreateLevel();

        var made = Level.level45Cells.Skip(before).ToList();
        // The number in a name is the item's index in Items, so a milk at index 0 gives
        // "CellMilk-0".
        Assert.Equal(items.Select((item, id) => ($"Cell{item.cellItem}-{id}", item.Node.Position)),
            made.Select(cell => (cell.Node.Name, cell.level45CellConfig.pos)));
        Assert.All(made, cell => Assert.Equal(Level.Node.FindChild(Level45.CellPanelName), cell.Node.Parent));
    }

    private static DrawOrder Drawn(Node node) => DrawOrder.Of(node.Get<SpriteRenderer>(), Vec3.Forward);

    private Level45Item Item(CellItem kind) => Level.Items.First(item => item.cellItem == kind && item.cellID == -1);

    private Level45Cell Cell(int id) => Level.GetLevel45Cell(id)!;

    private void Put(Level45Item item, Level45Cell cell)
    {
        Hand.Drag(item, to: cell.level45CellConfig.pos.XY);
        Hand.Wait(0.5f);
    }
}
