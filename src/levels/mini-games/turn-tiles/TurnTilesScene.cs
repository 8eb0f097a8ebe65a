namespace Quorrel.Levels.MiniGames;

[Level(2772, "Turn the tiles", On = Shelf.ExtraPack, List = nameof(LevelExtra.RotatePicture))]
public sealed class TurnTilesScene : LevelScene
{
    private const float Tile = 1.3f, Apart = 1.42f;

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        // The board covers the rug but for a sliver at its side.
        LeaveOutFloorProps("rug");
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        // The finished picture hangs where the room's own picture was, the one picture on the wall, clear of the bedside table.
        Decor("guide", at: Anchor("guide"), scale: 0.9f);
        var centre = Anchor("board");
        Decor("board", at: centre);
        var places = Places.Grid(3, 3, centre, (Tile, Tile));
        var starts = Places.Grid(3, 3, centre, (Apart, Apart));
        var tiles = places.Zip(starts).Select((pair, i) => TileAt(i, pair.First, pair.Second)).ToArray();

        var level = Root.Add(new LvClickRotate { parEffect = Effect(ParticlePresets.Stars(), at: centre) });
        ShowTaps(() => tiles.Where(tile => !tile.IsCorrect).Take(1).Select(tile => tile.Node).ToArray());
    }

    private ClickRotateObject TileAt(int i, Vec2 place, Vec2 start)
    {
        var tile = Sprite($"tile-{i}", at: start, order: 10).Node;
        tile.Add(new BoxShape { Size = (Tile * 0.95f, Tile * 0.95f) });
        return tile.Add(new ClickRotateObject { placeHolder = Point(place.X, place.Y), clickSfx = Sounds.Click });
    }
}
