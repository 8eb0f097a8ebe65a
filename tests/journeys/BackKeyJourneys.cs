/*
 * Plays two routes in which Escape is the way out and checks the screen each one leads to. Every
 * press goes through PressBack, which gives the game a second to react, and the longer route
 * presses twice to go back two screens.
 */
using Alvenor;

namespace Quorrel.Journeys;

/// <summary>Escape does what a phone's back does on the screens that a key cannot otherwise leave.</summary>
public sealed class BackKeyJourneys : IDisposable
{
    private readonly GameSession game = new();

    [Fact]
    public void The_back_key_leads_from_the_playground_to_the_pets_room()
    {
        // The mode is set while the room is being opened, so the room starts in the playground.
        game.OpenPetRoom(() => GameStaticState.PetModeShowOnHome = PetHome.Mode.Playground);
        game.Run(1);
        Assert.Equal(PetHome.Mode.Playground, Scenes.Find<PetHome>()!.CurrentMode);

        PressBack();
        game.Run(2);
        Assert.Equal(PetHome.Mode.Shop, Scenes.Find<PetHome>()!.CurrentMode);
    }

    [Fact]
    public void The_back_key_leads_from_a_recording_level_to_the_recording_home_and_on_to_the_home()
    {
        game.OpenRecordingSet();
        game.Hand.Click($"Level {RecordingScenes.Levels[0].Number}");
        game.Run(0.5f);

        PressBack();
        game.Run(0.5f);
        // Asks for this scene alone, so a level left loaded beneath it would fail.
        Assert.Equal([ButtonLoadHomeMKT.HOME_MKT], Scenes.Loaded.Select(scene => scene.Name));
        PressBack();
        game.WaitForHome();
    }

    public void Dispose() => game.Dispose();

    private void PressBack()
    {
        InputQueue.PressKey(Key.Escape);
        InputQueue.ReleaseKey(Key.Escape);
        game.Run(1);
    }
}
