/*
 * Turns steps of a wheel valve into less water and less noise. The first frame starts the looping
 * water sound at full volume; each TurnStep then lowers the volume and shrinks the stream and
 * splash. The step that brings the stream's width to zero marks the valve done, blocks it and
 * invokes OnDone.
 */
namespace Alvenor;

/// <summary>A big wheel valve: each turning step makes the stream thinner and quieter, until the water is off.</summary>
public sealed class BigValveController : PimTurnController
{
    /// <summary>The running water.</summary>
    public required SoundSource audioSource1;

    /// <summary>The squeaks of turning.</summary>
    public required SoundSource audioSource2;

    public required Sound waterSfx;
    public required Sound rotate1Sfx;
    public required Sound rotate2Sfx;
    public required Sprite[] valveSprites;

    /// <summary>The stream, which narrows, and its splash, which shrinks.</summary>
    public required Node water;
    public required Node effect;

    public float decreaseVolumeWater = 0.1f;
    public float decreaseScaleWater = 0.1f;
    public float curVolumn;

    protected override IReadOnlyList<Sprite> TurnCycle => valveSprites;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        audioSource1.Clip = waterSfx;
        audioSource1.Loop = true;
        audioSource1.Volume = 1;
        audioSource1.Play();
        curVolumn = 1;
    }

    protected override void OnTurnMove()
    {
        if (Rng.Value < 0.5f)
            audioSource2.PlayOnce(rotate2Sfx, 0.3f);
        else
            audioSource2.PlayOnce(rotate1Sfx, 0.5f);
    }

    protected override void TurnStep()
    {
        // The volume plays no part in deciding when the valve is shut, so its step should match
        // the scale's for the sound to fade out with the stream.
        curVolumn = Maths.Clamp01(curVolumn - decreaseVolumeWater);
        audioSource1.Volume = curVolumn;
        water.LocalScale = water.LocalScale with { X = Maths.Clamp01(water.LocalScale.X - decreaseScaleWater) };
        effect.LocalScale = effect.LocalScale with
        {
            X = Maths.Clamp01(effect.LocalScale.X - decreaseScaleWater),
            Y = Maths.Clamp01(effect.LocalScale.Y - decreaseScaleWater),
        };
        // Clamping makes the last width exactly 0. From a width of 1 with steps of 0.1, this is
        // passed on the tenth step.
        if (water.LocalScale.X > 0)
            return;

        Log.Info("Done");
        isDone = true;
        IsBlock = true;
        OnDone.Invoke();
        spriteRenderer.Sprite = valveSprites[0];
        water.LocalScale = water.LocalScale with { X = 0 };
    }
}
