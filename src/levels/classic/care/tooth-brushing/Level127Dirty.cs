using Nestora.BrushTeeth;
using Orvick;

namespace Quorrel.Levels.Classic;

/// <summary>A spot of plaque on a tooth, fainter with each stroke of the brush that reaches it once the food is out.</summary>
public sealed class Level127Dirty : Component
{
    public required SpriteRenderer render;
    public float deltaOpacity = 0.1f;
    public required ParticleEmitter fxStar;
    public Sound? sfxComplete;
    public float opacity;
    public bool isRemoved;

    protected override void OnCreated() => opacity = render.Color.A;

    protected override void OnTriggerEntered(Collider2D other)
    {
        var level = Level127.Instance;
        if (level.foodCount != level.foods.Length || PellinCache<Tool>.GetCol2D(other) is not { id: ToolID.Toothbursh })
            return;

        opacity -= deltaOpacity;
        render.Color = render.Color.WithAlpha(Math.Max(opacity, 0));
        // A little below 0.1 counts, so that ten steps of 0.1 from 1 are not lost to rounding.
        if (opacity > 0.1f + 1e-4f || isRemoved)
            return;
        isRemoved = true;
        AudioManager.PlaySFX(sfxComplete, 0.2f);
        fxStar.Play();
        level.OnDirtyRemove();
    }
}
