using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// A wooden noughts-and-crosses tray on the living-room rug, with the capybara across it as the other player: the
/// player's pieces are blue crosses, the capybara's red rings.
/// </summary>
[Level(2791, "Noughts and crosses")]
public sealed class TicTacToeBotScene : LevelScene
{
    public const float CellSize = 1.34f;
    private static readonly Vec2 BoardAt = (0, -2.2f), TurnAt = (0.02f, 0.62f), CapybaraAt = (1.95f, 0.35f);
    private const float CardScale = 0.72f;

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        // The board covers the rug but for a strip and its fringe below it.
        LeaveOutFloorProps("rug");
        // The capybara sits where the floor lamp stands, which it would hide but for the shade.
        LeaveOutWallProps("lamp");
        var capybara = Onlooker(at: CapybaraAt, scale: 0.45f);
        Sprite("board", BoardAt, order: -10);
        var cells = Enumerable.Range(0, 9).Select(i => Cell(i)).ToArray();
        // The turn's card lies on the floor between the tray and the wall, right of the plant's pot and clear of it.
        Sprite("card", TurnAt, scale: CardScale, order: 30);
        var text = Group("turn", TurnAt + (0.1f * CardScale / 0.9f, 0)).Add(new TextRenderer { Text = "Your Turn", Style = TextStyle.Default with { Size = 58 * CardScale / 0.9f }, SortingOrder = 40 });
        // Whose pieces are whose: a cross on the player's card, a ring held in the capybara's lap, which rides on its
        // body so that it goes up with the capybara when it jumps for joy.
        Sprite("cross", TurnAt + (-1.45f * CardScale, 0), scale: 0.55f * CardScale, order: 35);
        Sprite("ring", CapybaraAt + (0, 0.15f), scale: 0.42f, angle: -12, order: 35).Node.SetParent(capybara.Bone("body").Node);
        ShowMove(cells[4].Node);
        Root.Add(new LvTTT
        {
            cells = cells,
            turnText = text,
            starParticle = Effect(ParticlePresets.Stars(), BoardAt),
            wrongSfx = Sounds.Wrong,
        });
    }

    /// <summary>A cell in reading order, row 0 at the top.</summary>
    private CellTTT Cell(int index)
    {
        var (row, column) = (index / 3, index % 3);
        var well = Sprite("well", (BoardAt + new Vec2(column - 1, 1 - row) * CellSize).WithZ(-1), order: -5);
        var cell = well.Node;
        cell.Add(new BoxShape { Size = (1.2f, 1.2f) });
        return cell.Add(new CellTTT
        {
            xObject = Sprite("cross", order: 5, parent: cell).Node,
            oObject = Sprite("ring", order: 5, parent: cell).Node,
            clickSound = Sounds.PutWood,
        });
    }
}
