using Alvenor;

namespace Quorrel.Game;

/// <summary>
/// Runs the levels filmed for the store: untimed, without the HUD or any record of the result. A finished level holds
/// its last frame until the recorder goes home through the overlay, so that the footage ends on the ending.
/// </summary>
public sealed class RecordingHost : SceneSingleton<RecordingHost>, ILevelHost
{
    LevelHostRank ILevelHost.Rank => LevelHostRank.Recording;

    // The level asks while its scene is being built, and so is the active one.
    bool ILevelHost.IsHosting => LevelCatalogue.FindScene(Scenes.Active.Name) is { On: Shelf.Recording };

    void ILevelHost.OnLevelAwake(LevelBase level)
    {
        var number = LevelCatalogue.FindScene(level.Node.Scene!.Name)!.Number;
        level.SetUpLevelInfo(-1, number, 0, 0, null, LevelBase.CookingLevelConfig.DefaultPlovar);
    }
}
