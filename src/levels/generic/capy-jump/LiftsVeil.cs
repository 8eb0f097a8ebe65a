namespace Quorrel.Levels.Generic;

/// <summary>On the controls panel: once a choice takes the panel away, the veil it kept over the climb fades off.</summary>
public sealed class LiftsVeil : Component
{
    private const float Seconds = 0.3f;

    public required Node veil;

    protected override void OnDestroyed()
    {
        if (veil.IsAlive())
            veil.FadeAwayTree(Seconds);
    }
}
