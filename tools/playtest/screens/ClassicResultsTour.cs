/*
 * Photographs the lose, skip and win dialogs over one classic level. The level is opened first and
 * solved halfway through, since the win dialogs need it won. Each dialog is closed before the next
 * is placed.
 */
namespace Quorrel.Playtest;

public sealed class ClassicResultsTour : ScreenTour
{
    private static DialogCanvasInLevel Host => DialogCanvasInLevel.instance!;

    protected override void Walk()
    {
        var level = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        Game.Open(level);
        // This copy gives the JigsawPicture list a level before the extra-mode win dialog is asked
        // for that list.
        LevelCatalogue.Add(level with { Number = 99001, On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawPicture) });
        // A touch sends the guiding hand away, as a player's would, so that no picture of the level has it.
        Hand.Tap(Vec2.Zero);

        var lose = Place<DialogLoseGame>(DialogKeys.LoseGame);
        lose.Show(Capture.OfScreen(Screen.Width / 2, withOverlays: false));
        Shot("classic-lose");
        lose.Close();

        var skip = Place<DialogSkipLevel>(DialogKeys.SkipLevel);
        Shot("classic-skip");
        skip.Close();

        // The win dialogs picture the level as it was won.
        Sweep.Solve(Game, level);
        Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        // Solving ends in this other win dialog, which is destroyed so that it does not stand in
        // the pictures of DialogWinGame.
        Scenes.Find<DialogWinGameQuorrel>()!.Node.Destroy();
        Game.Run(0.5f);
        Host.ShowDialogWinGame(DialogWinGame.NormalMode);
        Shot("classic-win");
        Scenes.Find<DialogWinGame>()!.Close();

        Host.ShowDialogWinGame(DialogWinGame.ExtraMode, LevelExtra.JigsawPicture);
        Shot("classic-win-extra");
        Scenes.Find<DialogWinGame>()!.Close();

        var byThumbnail = Place<DialogWinGame>(DialogKeys.WinGame);
        byThumbnail.sLevelClear = $"{level.Number}";
        byThumbnail.Show(null, DialogWinGame.NormalMode, 0);
        Shot("classic-win-thumbnail");
        byThumbnail.Close();
    }

    /// <summary>
    /// Starts placing a dialog and runs the game until that completes, so Result is read no
    /// earlier.
    /// </summary>
    private T Place<T>(string key) where T : class
    {
        var placing = Host.ShowDialog<T>(key);
        Game.RunUntil(() => placing.IsCompleted);
        return placing.Result!;
    }
}
