using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quorrel.Journeys;

public class FamilyCodeTests
{
    // The wardrobe's rules hold their instance slot, which hears of every scene that closes; the kitchen pictures keep their
    // layer count in the world; the butterfly picture reads its pieces from JSON, whose library keeps what it learnt of them.
    [Theory]
    [InlineData(295)]
    [InlineData(3012)]
    [InlineData(1544)]
    public void A_familys_code_is_let_go_once_its_level_has_ended_and_the_home_shows(int number)
    {
        using var game = new GameSession();
        var code = PlayToTheEnd(game, LevelCatalogue.Find(number)!);
        Scenes.Load(GameConsts.HomeSceneName);
        game.WaitForHome();

        // Code is let go over a few collections, as what refers to it goes first; and only once the threads that compile
        // ahead and tier up have done with it, which on a busy machine can take a while.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (code.IsAlive && DateTime.UtcNow < deadline)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (code.IsAlive)
                Thread.Sleep(50);
        }
        Assert.False(code.IsAlive, "The code of a level that has ended is still held once the home shows.");
    }

    // Apart, so that nothing in the caller's frame holds the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayToTheEnd(GameSession game, LevelEntry level)
    {
        game.Open(level);
        Sweep.Solve(game, level);
        game.Run(1);
        return new(AssemblyLoadContext.GetLoadContext(Sweep.RulesOf(level).GetType().Assembly));
    }
}
