namespace Brantle;

/// <summary>What finishes a stage, and what a bounce costs.</summary>
public enum StageMode
{
    /// <summary>Break a layer or stick every knife. Alone, a bounce restarts the stage.</summary>
    Normal,

    /// <summary>Cut every fruit before the knives run out.</summary>
    CutObject,

    /// <summary>Break every layer. Alone, a bounce restarts the stage.</summary>
    MultipleLayers,

    /// <summary>Throw until a knife bounces.</summary>
    Unlimited,

    /// <summary>Throw every knife. Each that sticks scores, and each that bounces costs a heart.</summary>
    PetGame,
}

/// <param name="MaxKnifeAmount">For each player.</param>
public readonly record struct StageConfig(Trunk Trunk, StageMode Mode, int MaxKnifeAmount);
