namespace Quorrel.Levels.MiniGames;

[Level(2750, "Copy the faces")]
public sealed class EmojiRowScene : LevelScene
{
    /// <summary>The board, the tray and all on them are drawn this much under their art's size, so both stand clear of the screen's sides.</summary>
    private const float Fit = 0.86f;

    private const float SlotSpacing = 1.2f * Fit, KeySpacing = 1.28f * Fit, KeyScale = 0.92f * Fit, FaceScale = 0.82f * Fit, KeyPress = 0.42f * Fit;

    private static readonly string[] Faces = ["happy", "laugh", "love", "wink", "cool", "angry", "cry", "shocked"];

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        // The tray of faces covers the rug but for a strip below it.
        LeaveOutFloorProps("rug");
        Decor("cactus", at: Anchor("cactus"), scale: 0.8f);
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);

        var board = Anchor("board");
        Decor("board", at: board, scale: Fit);
        IconRequired[] slots = [.. Places.Row(4, board + (0, -0.03f * Fit), SlotSpacing).Select(Slot)];

        var keys = Anchor("keys");
        Decor("tray", at: keys + (0, -0.05f * Fit), scale: Fit);
        IconButton[] buttons = [.. Places.Grid(4, 2, keys, (KeySpacing, KeySpacing)).Zip(Faces, Key)];

        var level = Root.Add(new Level122Emoji
        {
            iconRequireds = slots,
            iconButtons = buttons,
            colorFinish = Color.White,
            colorUnFinish = new Color(1, 1, 1, 0.45f),
            clickSfx = Sounds.Tap,
            wrongSfx = Sounds.Wrong,
            correctSfx = Sounds.Correct,
        });
        // The finger taps a key low on its frame, so that the face to press shows above it.
        Node[] presses = [.. buttons.Select(button => Point(0, -KeyPress, button.Node))];
        ShowTaps(() => level.listCorrect.Count > 0 ? [presses[level.listCorrect[0]]] : []);
    }

    private IconRequired Slot(Vec2 at)
    {
        var slot = Group("slot", at);
        return slot.Add(new IconRequired { spriteRequire = Sprite("emoji/happy", scale: FaceScale, order: 2, parent: slot) });
    }

    private IconButton Key(Vec2 at, string face)
    {
        var key = Touchable("key", at: at, scale: KeyScale, order: 10);
        var icon = Sprite($"emoji/{face}", at: (0, 0.04f), scale: FaceScale / KeyScale, order: 11, parent: key.Node);
        return key.Node.Add(new IconButton { iconSprite = icon });
    }
}
