using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Boots into the pet's room, for a player who has won enough levels for all of its modes.</summary>
    /// <param name="prepare">Runs once the managers exist, to give the player a past.</param>
    public PetHome OpenPetRoom(Action? prepare = null)
    {
        const int LevelsWon = 60;
        if (!LevelManager.IsExistInstance)
            UseSequenceOf(LevelsWon + 10);
        OpenHome(() =>
        {
            WinFirstLevels(LevelsWon);
            GameStaticState.TabTypeShowOnHome = HomeTabType.PET_ROOM;
            prepare?.Invoke();
        });
        RunUntil(() => Scenes.Find<PetHome>() is { IsDoneSetUp: true } && Scenes.Find<UIHomeBackgroundPet>() is null);
        return Scenes.Find<PetHome>()!;
    }
}
