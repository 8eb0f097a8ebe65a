namespace Orvick.Plovar.RopeCuttingRemake;

public enum FishState
{
    /// <summary>Falling free, or about to be caught.</summary>
    Normal,
    Hooked,

    /// <summary>The attempt is lost: it can be neither caught nor eaten.</summary>
    Fail,
}
