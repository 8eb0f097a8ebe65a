/*
 * Plays one pooled effect, tinting and starting the particles and the box's flash together. The
 * end of the parent particles, not of the flash, hands it back through the callback given to
 * Initialize.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The burst and flash along a cleared row, or a column when turned a quarter.</summary>
public sealed class ClearEffect : Component, IPoolable<ClearEffect>
{
    private const float FlashIn = 0.1f, FlashOut = 0.4f;

    public required ParticleEmitter _parentParticleSystem;
    public ParticleEmitter[] _childrenParticleSystems = [];
    public required SpriteRenderer _boxSpriteRenderer;

    private Action<ClearEffect>? _onReturn;

    public void Initialize(Action<ClearEffect> onReturn)
    {
        _onReturn = onReturn;
        _boxSpriteRenderer.Node.Active = false;
    }

    public void Play(bool horizontal, Color color)
    {
        Node.LocalAngle = horizontal ? 0 : -90;
        _parentParticleSystem.SetStartColor(color, withChildren: false);
        foreach (var child in _childrenParticleSystems)
        {
            child.SetStartColor(color, withChildren: false);
            child.Angle = horizontal ? 0 : -90;
        }
        // A reused instance still holds the handler of its last run; without clearing, one finish
        // would return it several times.
        _parentParticleSystem.Finished.Clear();
        _parentParticleSystem.Finished.Add(ReturnToPool);
        _parentParticleSystem.Play();

        _boxSpriteRenderer.Node.Active = true;
        _boxSpriteRenderer.Color = color;
        // Set after the colour, whose own alpha would otherwise show at once. The flash then rises
        // for 0.1 and fades for 0.4, 0.5 seconds in all.
        _boxSpriteRenderer.SetAlpha(0);
        Tween.Sequence(this)
            .Append(_boxSpriteRenderer.FadeTo(1, FlashIn))
            .Append(_boxSpriteRenderer.FadeTo(0, FlashOut));
    }

    public void ReturnToPool()
    {
        _boxSpriteRenderer.Node.Active = false;
        _onReturn?.Invoke(this);
    }
}
