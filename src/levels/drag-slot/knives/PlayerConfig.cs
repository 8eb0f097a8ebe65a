namespace Brantle;

/// <summary>One knife thrower: their input, their knives and their tally.</summary>
public sealed class PlayerConfig
{
    public required TapController TapController;
    public required KnifeSpawner KnifeSpawner;
    public required List<UiImage> KnifeIconList;
    public required ParticleEmitter DroppingPiecesVFX;
    public Label? HitTrunkKnifeCountText;
    public ThrowKnife2PResultScreen? ResultScreen;

    public int CurrentKnifeAmount { get; set; }

    /// <summary>Knives stuck in this attempt at the stage.</summary>
    public int CurrentHitTrunkKnifeAmount
    {
        get;
        set
        {
            field = value;
            HitTrunkKnifeCountText?.Text = $"{value + TotalHitTrunkKnifeAmount}";
        }
    }

    /// <summary>Knives stuck in finished stages.</summary>
    public int TotalHitTrunkKnifeAmount { get; set; }

    /// <summary>Their last knife has been thrown and has landed.</summary>
    public bool IsDone => CurrentKnifeAmount == 0 && KnifeSpawner.GetSpawnedKnife() is { IsThrown: true, CanMove: false };
}
