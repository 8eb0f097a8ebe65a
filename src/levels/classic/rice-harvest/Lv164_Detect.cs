using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>The blade's trigger: it tells the harvester which stalks are under it.</summary>
public sealed class Lv164_Detect : Component
{
    public required Lv164_Mower mower;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Osgar_Cache<Lv164_Rice>.Get(other) is { IsCutted: false } stalk)
            mower.AddRice(stalk);
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (Osgar_Cache<Lv164_Rice>.Get(other) is { } stalk)
            mower.RemoveRice(stalk);
    }
}
