/*
 * Lays out a keyboard of three rows of six keys, with bare switches where the letters of Loose
 * belong, and puts those keycaps on the desk. Both sets go to a Level40, which answers the taps.
 * It pairs keycap and switch by index, so both arrays must follow the order of Loose.
 */
namespace Quorrel.Levels.Salon;

[Level(3004, "Keycaps")]
public sealed class KeycapTapsScene : LevelScene
{
    private const float KeyStep = 0.8f, KeyScale = 0.9f;

    private static readonly string[] Rows = ["QWERTY", "ASDFGH", "ZXCVBN"];

    /// <summary>The keycaps that have come off, in the order they lie on the desk from the left.</summary>
    private const string Loose = "DWCGR";

    protected override void Build()
    {
        Room(Rooms.Classroom);
        var board = Anchor("keyboard");
        Shadow(board - (0, 1.45f), width: 5.2f);
        Decor("keyboard", board);

        // Filled in keyboard order, W R D G C, and read back below in the order of Loose; a letter
        // of Loose missing from Rows would throw there.
        Dictionary<char, ObjectSwitch> switches = [];
        foreach (var (row, letters) in Rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                // Subtracting 2.5 centres the six columns, from -2 to 2 across; the rows stand at
                // 0.75, -0.05 and -0.85 from the board's middle.
                var at = board + ((column - 2.5f) * KeyStep, (1 - row) * KeyStep - 0.05f);
                if (Loose.Contains(letter))
                {
                    var bare = Touchable("switch", at, scale: KeyScale, order: 1);
                    Letter(bare.Node, letter, faint: true);
                    switches[letter] = bare.Add(new ObjectSwitch());
                }
                else
                {
                    Letter(Sprite("key", at, scale: KeyScale, order: 1).Node, letter);
                }
            }
        }

        var keycaps = new Keycap[Loose.Length];
        foreach (var (i, letter) in Loose.Index())
        {
            // Neighbours lean opposite ways, each further than the last: -8, 12, -16, 20 and -24
            // degrees.
            var key = Touchable("key", Anchor($"loose-{i + 1}"), scale: KeyScale, angle: (i % 2 * 2 - 1) * (8 + 4 * i), order: 3);
            Letter(key.Node, letter);
            keycaps[i] = key.Add(new Keycap());
        }

        var level = Root.Add(new Level40
        {
            keycaps = keycaps,
            switches = [.. Loose.Select(letter => switches[letter])],
            sizeInit = Vec3.All(KeyScale),
            sizeIncrease = Vec3.All(KeyScale * 1.25f),
            pickSound = Sounds.Select,
            placedSound = Sounds.Click,
        });
        ShowTaps(() => [level.keycaps[0].Node, level.switches[0].Node]);
    }

    /// <summary>
    /// Order 4 keeps the letter in front of the loose keycaps at 3 and the switches at 1.
    /// </summary>
    private void Letter(Node key, char letter, bool faint = false) =>
        Group("letter", (0, 0.04f), key).Add(new TextRenderer
        {
            Text = letter.ToString(),
            Style = TextStyle.Default with { Size = 60, Color = faint ? "#C4EEE8" : "#5B3A29" },
            SortingOrder = 4,
        });
}
