namespace Brimwell.Levels;

/// <summary>A piece that cooks in boiling water, such as a root: it is done once it has boiled for its time.</summary>
public sealed class CookItemBoilingPiece : CookItemAbstract
{
    /// <summary>Seconds it takes in boiling water.</summary>
    public float _secondsToCook = 3;

    /// <summary>Phase 1 raw, phase 2 boiled.</summary>
    public SpriteMultiplePhase? _look;

    public float Doneness { get; private set; }
    public bool IsDone => Doneness >= 1;

    public override void SetUp()
    {
        base.SetUp();
        _look?.SetChangeProgress(1);
    }

    /// <summary>Boils it for this many seconds; true when that has made it done.</summary>
    public bool Boil(float seconds)
    {
        if (IsDone)
            return false;
        Doneness = MathF.Min(1, Doneness + seconds / _secondsToCook);
        _look?.SetChangeProgress(1 + Doneness);
        return IsDone;
    }
}
