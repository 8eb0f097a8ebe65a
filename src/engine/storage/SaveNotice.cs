namespace Quorrel.Engine;

/// <summary>Trouble with the saves that the player should hear of, and not only the log.</summary>
public enum SaveNotice
{
    /// <summary>Progress could not be written. The game goes on and tries again at each save.</summary>
    SavingFails,

    /// <summary>A damaged file was replaced by its previous copy, so the latest progress may be lost.</summary>
    Recovered,
}
