namespace Quorrel.Playtest;

public sealed class ClassicResultsTour : ScreenTour
{
    private static DialogCanvasInLevel Host => DialogCanvasInLevel.instance!;

    protected override void Walk()
    {
        var level = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        Game.Open(level);
        LevelCatalogue.Add(level with { Number = 99001, On = Shelf.ExtraPack, List = nameof(LevelExtra.JigsawPicture) });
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

        var lose = Place<DialogLoseGame>(DialogKeys.LoseGame);
        lose.Show(Capture.OfScreen(Screen.Width / 2, withOverlays: false));
        Shot("classic-lose");
        lose.Close();

        Place<DialogSkipLevel>(DialogKeys.SkipLevel);
        Shot("classic-skip");
    }

    private T Place<T>(string key) where T : class
    {
        var placing = Host.ShowDialog<T>(key);
        Game.RunUntil(() => placing.IsCompleted);
        return placing.Result!;
    }
}
