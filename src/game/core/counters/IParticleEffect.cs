namespace Utilities;

/// <summary>An effect that a widget can place and play without knowing how it is made.</summary>
public interface IParticleEffect
{
    Node Transform { get; }

    void Play();

    void Stop();

    void Clear();
}
