/*
 * Walks the pet playground, one endless game from start to bonus, the end screens of a plain game,
 * and the music band. Shelves and config are laid out before the pet room opens, and saved
 * progress is written in the opening callback. The manager and level properties are read anew at
 * each use, since several games are played in one walk. The band then opens in a pet room of its
 * own.
 */
using Quorrel.PetGame;

namespace Quorrel.Playtest;

public sealed class PetGamesTour : ScreenTour
{
    private static PetGameManager Games => PetGameManager.Instance;
    private static LevelPetBase Level => LevelPetBase.instance;

    protected override void Walk()
    {
        GameSession.Stock(Shelf.PetPlayground, "puzzles", firstNumber: 1, count: 4);
        GameSession.Stock(Shelf.PetPlayground, "soon", firstNumber: 11, count: 1);
        GameSession.Stock(Shelf.PetPlayground, "later", firstNumber: 21, count: 1);
        // Names the level each game requires. "soon" asks for 64 and is the one pictured locked,
        // while "later" is stocked above but has no entry here.
        GameSession.Override("pet_game_config_v24", """
            {"games":[{"id":"meadow-dash","lvRq":1,"scPStk":200},{"id":"puzzles","lvRq":2},{"id":"soon","lvRq":64}]}
            """);
        Game.OpenPetRoom(() =>
        {
            var puzzles = Games.GetGameById("puzzles")!;
            Games.DataManager.RecordPlayLevel(puzzles);
            // Three of the four levels are done but only two stars are claimed, so the two numbers
            // differ.
            Games.DataManager.SetNumLevelCompleted(puzzles, 3);
            Games.DataManager.SetStarsClaim(puzzles, 2);
            PetSystemDataManager.Instance.SetPetEquipableId(PetItems.DefaultPet.Id, GameItemCategory.Hat, "hat-straw");
        });
        Hand.Click("Playground");
        Shot("playground", after: 5);
        Hand.Click("soon");
        Shot("pet-game-locked");
        Hand.Click("Close");

        Hand.Click("meadow-dash");
        // The level must exist and the transition be over before the pause button can be clicked.
        Game.RunUntil(() => Level.IsAlive() && !TransitionManager.IsRunning);
        Shot("pet-game-hud", after: 1.8f);
        Hand.Click("Pause");
        Shot("pet-game-pause");
        // Collected before giving up, so that the end screen has seven stickers to count.
        Level.CollectSticker(Vec3.Zero, 7);
        Hand.Click("Give up");
        Shot("pet-game-end-endless", after: 3);
        Hand.Click("Bonus");
        Game.WaitForHome();
        Shot("playground-after-a-run", after: 5);

        // The lambdas look Level up only when called, so each ends the game started in its own
        // round. Method groups would be bound to the level alive when the array was made.
        foreach (var (name, end) in new (string, Action)[] { ("win", () => Level.WinGame()), ("lose", () => Level.LoseGame()) })
        {
            Scenes.Register("Plain game", () => new Node().Add<ErrorPetGame>().Node.Add<Camera>());
            var plain = new PetGameSOSingleSceneMultipleLevels { Id = name, _sceneName = "Plain game", _numLevels = 2 };
            Games.PlayControl.PlayPetGame(plain);
            Game.RunUntil(() => !TransitionManager.IsRunning);
            // Set before the end is called, so that the end screen opens with it: 12500 for the
            // win and 0 for the loss.
            Level.SetScore(name == "win" ? 12500 : 0);
            end();
            Shot($"pet-game-end-{name}", after: 1.5f);
        }

        Game.OpenPetRoom(() => GameStaticState.PetModeShowOnHome = PetHome.Mode.MusicBand);
        Shot("band-empty");
        var studio = Scenes.Find<StageCloneMusicProducer>()!;
        // Zip stops at the shorter list, so instruments beyond the number of players stay where
        // they are.
        foreach (var (instrument, capy) in studio.items.Zip(studio.capies))
            Hand.Drag(instrument, to: capy.coll);
        Shot("band-playing", after: 16);
        // The last three instruments go to the first three players. Each player's current one is
        // closed first to make room.
        foreach (var (instrument, capy) in studio.items.TakeLast(3).Zip(studio.capies))
        {
            Hand.Tap(capy.buttonControls[(int)ButtonMusicType.Close]);
            Hand.Drag(instrument, to: capy.coll);
        }
        // Index 1, the second player, is the one left to play alone.
        Hand.Tap(studio.capies[1].buttonControls[(int)ButtonMusicType.PlayOnly]);
        Shot("band-solo", after: 16.2f);
    }
}
