/*
 * Loads the saved band once on creation and shares that one object, so the studio's changes are
 * what the home's player reads at its next start.
 */
namespace Quorrel.Game;

/// <summary>Holds the saved band for the home's band player and the studio.</summary>
public sealed class CapySingingDataManager : SceneSingleton<CapySingingDataManager>
{
    public ConfigCustomMusic configMusic { get; private set; } = new();

    /// <summary>
    /// Relies on a version without clips being absent from the dictionary, not present with an
    /// empty list.
    /// </summary>
    public StatePlayMusic GetStatePlayMusic() =>
        (configMusic.IsExitVersion(VersionMusic.Version1), configMusic.IsExitVersion(VersionMusic.Version2)) switch
        {
            (true, true) => StatePlayMusic.Both,
            (true, false) => StatePlayMusic.Only1,
            (false, true) => StatePlayMusic.Only2,
            _ => StatePlayMusic.None,
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        configMusic = ConfigCustomMusic.Load();
    }
}
