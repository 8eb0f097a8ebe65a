/*
 * Gives each phase's end its own method, none relying on another having run. Missing emitters and
 * sprites are skipped, and the endless tweens started here are not stopped by this class.
 */
namespace Alvenor;

/// <summary>The flourishes that the scene binds to the end of each phase: stars, spinning wheels, a glow, glowing stones.</summary>
public sealed class HeroWeaponEndPhaseEffect : Component
{
    public ParticleEmitter? starEffect;
    public Node[] wheels = [];
    public ParticleEmitter[] wheelEffect = [];
    public Sound? carSfx;
    public SpriteRenderer? glow;
    public Sound? successSfx;
    public SpriteRenderer[] glowStone = [];
    public SpriteRenderer? glowEnergy;

    public void PlayStarEffect() => starEffect?.Play();

    public void EndPhase2Effect()
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            // One full turn takes 0.03 seconds, about 33 turns a second, at an even speed so that
            // the loop shows no seam.
            wheels[i].RotateTo(new Vec3(0, 0, 360), 0.03f, Turn.Full).Linear().Forever();
            // There may be fewer emitters than wheels; the wheels beyond them just spin.
            if (i < wheelEffect.Length)
            {
                wheelEffect[i].Node.Active = true;
                wheelEffect[i].Play();
            }
        }
        AudioManager.PlaySFX(carSfx, 1);
    }

    public void EndPhase3Effect()
    {
        AudioManager.PlaySFX(successSfx, 1);
        // Fades in fully first, then swings between 1 and 0.8.
        glow?.FadeTo(1, 1).OnComplete(() => glow.FadeTo(0.8f, 0.9f).Forever(LoopMode.Yoyo));
    }

    public void EndPhase4Effect()
    {
        foreach (var stone in glowStone)
            stone.FadeTo(0.8f, 0.3f).Forever(LoopMode.Yoyo);
    }

    public void EndPhase5Effect() =>
        glowEnergy?.FadeTo(1, 1).OnComplete(() => glowEnergy.FadeTo(0.8f, 0.3f).Forever(LoopMode.Yoyo));
}
