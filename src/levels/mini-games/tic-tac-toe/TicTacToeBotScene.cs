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
    private static readonly Vec2 BoardAt = (0, -2.2f), TurnAt = (-0.55f, 0.62f);

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        var capybara = Onlooker(at: (1.75f, 0.35f), scale: 0.45f);
        Sprite("board", BoardAt, order: -10);
        var cells = Enumerable.Range(0, 9).Select(i => Cell(i)).ToArray();
        // The turn's card lies on the floor between the tray and the wall, clear of the plant behind it.
        Sprite("card", TurnAt, scale: 0.9f, order: 30);
        var text = Group("turn", TurnAt + (0.1f, 0)).Add(new TextRenderer { Text = "Your Turn", Style = TextStyle.Default with { Size = 58 }, SortingOrder = 40 });
        // Whose pieces are whose: a cross on the player's card, a ring held in the capybara's lap, which rides on its
        // body so that it goes up with the capybara when it jumps for joy.
        Sprite("cross", TurnAt + (-1.3f, 0), scale: 0.5f, order: 35);
        Sprite("ring", (1.75f, 0.5f), scale: 0.42f, angle: -12, order: 35).Node.SetParent(capybara.Bone("body").Node);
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
