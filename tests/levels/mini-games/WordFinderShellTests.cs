/*
 * Builds a small scene of nine letters in a grid with one LevelWorldFinderTemp, registers it in
 * the catalogue so that it can be opened like any level, then traces and taps the letters to check
 * that the level does not end and no letter becomes blocked.
 */
using Quorrel.Kit;

namespace Quorrel.Levels.MiniGames;

public class WordFinderShellTests
{
    [Fact]
    public void Nothing_a_player_does_on_the_word_finder_frames_letters_ends_it()
    {
        using var game = new GameSession();
        var entry = new LevelEntry(9927, "Word finder", typeof(ShellScene));
        LevelCatalogue.Add(entry);
        game.Open(entry);
        var level = Scenes.Find<LevelWorldFinderTemp>()!;
        var letters = Scenes.All<CharacterInBoard>().ToList();

        game.Hand.Trace(letters.Select(letter => (Aim)letter.Node));
        foreach (var letter in letters)
            game.Hand.Tap(letter.Node);
        // Lets the game run on before the checks, so an ending or a block that came late would be
        // caught too.
        game.Run(20);

        Assert.False(level.isEndingGame);
        Assert.All(letters, letter => Assert.False(letter.IsBlocked));
    }

    private sealed class ShellScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            foreach (var (i, at) in Places.Grid(3, 3, (0, 0), (1, 1)).Index())
            {
                var letter = Group($"letter-{i}", at).Add(new BoxShape { Size = (0.9f, 0.9f) }).Node.Add(new CharacterInBoard());
                // Pointer events reach a letter through this trigger, so the hand's trace calls
                // its enter and exit methods.
                letter.Node.GetOrAdd<PointerTrigger>()
                    .On(PointerEventKind.Enter, _ => letter.MouseEnter())
                    .On(PointerEventKind.Exit, _ => letter.MouseExit());
            }
            Root.Add(new LevelWorldFinderTemp());
        }
    }
}
