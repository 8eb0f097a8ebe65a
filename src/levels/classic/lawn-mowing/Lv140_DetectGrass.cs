using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>The blade's trigger: it tells the mower which tufts are under it.</summary>
public sealed class Lv140_DetectGrass : Component
{
    public required Lv140_Mower mower;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Osgar_Cache<Lv140_Grass>.Get(other) is { IsCutted: false } tuft)
            mower.AddGrass(tuft);
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (Osgar_Cache<Lv140_Grass>.Get(other) is { } tuft)
            mower.RemoveGrass(tuft);
    }
}
