/*
 * Builds the classroom, the picture clue, the row of blanks and the keyboard, then hands keys and
 * places to LvHangManTemp, which runs the play. Place and Key each turn a letter into a component,
 * and both use ValueOf, so a key and a blank match by enum value.
 */
namespace Quorrel.Levels.MiniGames;

[Level(2752, "Guess the word")]
public sealed class WordGuessScene : LevelScene
{
    /// <summary>
    /// Every letter here needs a key in Rows, or the word can't be completed. Its eight places hold
    /// six different letters, so six right keys win.
    /// </summary>
    private const string Word = "CAPYBARA";
    private const float KeySpacing = 0.86f, KeyScale = 0.88f, PlaceSpacing = 0.56f;

    /// <summary>The keyboard's rows, staggered so that each key is a fingertip wide.</summary>
    private static readonly string[] Rows = ["ABCDEF", "GHIJK", "LMNOPQ", "RSTUV", "WXYZ"];

    private static readonly TextStyle KeyLetter = TextStyle.Default with { Size = 64 };
    private static readonly TextStyle Chalk = TextStyle.Default with { Size = 64, Color = "#FFFDF6" };

    protected override void Build()
    {
        Room(Rooms.Classroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.34f);

        var slate = Anchor("slate");
        Decor("slate", at: slate, scale: 0.88f);
        // The clue: without it eight blanks are a guess at random.
        Sprite("photo", at: Anchor("photo"), angle: -3, order: DecorOrder + 1);
        RequireCharacter[] places = [.. Word.Zip(Places.Row(Word.Length, slate + (0, -0.05f), PlaceSpacing), Place)];

        var keys = Anchor("keys");
        List<AlphabetCharacter> board = [];
        foreach (var (row, letters) in Rows.Index())
        {
            // Centres the rows on the anchor: with five rows, the first sits 2 × 0.86 = 1.72 above
            // it and the last 1.72 below.
            var centre = keys + (0, (Rows.Length - 1) / 2f * KeySpacing - row * KeySpacing);
            board.AddRange(letters.Zip(Places.Row(letters.Length, centre, KeySpacing), Key));
        }

        Root.Add(new LvHangManTemp
        {
            alphabetCharacters = [.. board],
            requireCharacters = places,
            requireWord = Word,
            clickSfx = Sounds.Tap,
        });
        // Hints at the key of the word's first letter, C; First throws if the board has no such
        // key.
        ShowMove(board.First(key => key.Value == ValueOf(Word[0])).Node);
    }

    /// <summary>
    /// Parsing is case-sensitive, so a small letter or a space in Word or Rows would throw while
    /// the scene is built.
    /// </summary>
    private static AlphabetCharacterValue ValueOf(char letter) => Enum.Parse<AlphabetCharacterValue>($"{letter}");

    private RequireCharacter Place(char letter, Vec2 at)
    {
        var place = Group($"require-{letter}", at);
        Sprite("blank", at: (0, -0.3f), order: 2, parent: place);
        // Starts hidden, since SetCorrect reveals the letter by activating this node.
        var text = Group("letter", parent: place).Add(new TextRenderer { Text = $"{letter}", Style = Chalk, SortingOrder = 3 }).Hidden().Node;
        return place.Add(new RequireCharacter { value = ValueOf(letter), textObj = text });
    }

    private AlphabetCharacter Key(char letter, Vec2 at)
    {
        var key = Touchable("key", at: at, scale: KeyScale, order: 10);
        Group("letter", at: (0, 0.04f), parent: key.Node).Add(new TextRenderer { Text = $"{letter}", Style = KeyLetter, SortingOrder = 11 });
        var right = Sprite("right", order: 12, parent: key.Node).Hidden().Node;
        var miss = Sprite("miss", order: 12, parent: key.Node).Hidden().Node;
        return key.Node.Add(new AlphabetCharacter { value = ValueOf(letter), correctObj = right, wrongObj = miss });
    }
}
