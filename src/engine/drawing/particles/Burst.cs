namespace Quorrel.Engine;

/// <summary>Particles emitted all at once, <paramref name="Time"/> seconds into each run of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0)
{
    public static implicit operator Burst(int count) => new(count);
}
