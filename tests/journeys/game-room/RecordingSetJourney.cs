/*
 * Plays the recording set from the testers' panel: one journey wins a level and walks back home,
 * the other opens nine levels by their place in the set. Both judge where they are by the exact
 * list of loaded scenes, so a scene too many or one left behind fails them.
 */
using Alvenor;
using Quorrel.Home;

namespace Quorrel.Journeys;

public sealed class RecordingSetJourney : IDisposable
{
    private readonly GameSession game = new();

    [Fact]
    public void The_testers_panel_opens_the_recording_set_whose_level_plays_alone_and_holds_its_ending()
    {
        game.OpenRecordingSet();
        Assert.Equal([ButtonLoadHomeMKT.HOME_MKT], Scenes.Loaded.Select(scene => scene.Name));

        var first = RecordingScenes.Levels[0];
        game.Hand.Click($"Level {first.Number}");
        game.Run(0.5f);
        Assert.Equal([first.SceneName, LoadLevelMKT.UI_Scene], Scenes.Loaded.Select(scene => scene.Name));
        var level = LevelBase.instance;
        Assert.Equal(0, level.totalTimeLimit);

        level.WinGame();
        // Six seconds leave room for anything that might follow the win. The same two scenes must
        // still be loaded, as the level holds its ending until "Recording home" is clicked.
        game.Run(6);
        Assert.Equal(LevelPlayState.Winned, level.PlayState);
        Assert.Equal([first.SceneName, LoadLevelMKT.UI_Scene], Scenes.Loaded.Select(scene => scene.Name));

        game.Hand.Click("Recording home");
        game.Run(0.5f);
        Assert.Equal([ButtonLoadHomeMKT.HOME_MKT], Scenes.Loaded.Select(scene => scene.Name));
        game.Hand.Click("Home");
        game.WaitForHome();
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void Every_level_of_the_set_plays_under_the_unseen_overlay_with_no_hud(int place)
    {
        game.OpenRecordingSet();
        var entry = RecordingScenes.Levels[place];
        game.Hand.Click($"Level {entry.Number}");
        game.Run(1.5f);
        Assert.Equal([entry.SceneName, LoadLevelMKT.UI_Scene], Scenes.Loaded.Select(scene => scene.Name));
        // The overlay's scene is loaded, yet no HUD form came with it.
        Assert.Null(UIFormGame.instance);
    }

    public void Dispose() => game.Dispose();
}
