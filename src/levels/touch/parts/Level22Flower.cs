/*
 * Grows the flower, then shrinks it as the small fruit appears, then swells the fruit. The steps
 * do not wait for one another, so the caller must start them in order and space them out.
 */
namespace Dellamy.Game.Level3;

/// <summary>A flower that sways, blooms and gives way to its fruit.</summary>
public sealed class Level22Flower : Component
{
    public required Node gobFlower;

    /// <summary>Hidden at first.</summary>
    public required Node gobPotato;
    public required Sound potatoBigSize;

    public void StartFlower() => gobFlower.ScaleTo(Vec2.One, 0.5f);

    public void StartPotatoSmall()
    {
        gobFlower.ScaleTo(0, 0.3f);
        gobPotato.Active = true;
        gobPotato.ScaleTo(0.5f, Rng.Range(0.2f, 0.6f));
    }

    /// <summary>
    /// The random wait makes a group of fruit ripen unevenly.
    /// </summary>
    public void StartPotatoBigSize() => Tween.After(this, Rng.Range(200, 1000) / 1000f, () =>
    {
        AudioManager.PlaySFX(potatoBigSize);
        gobPotato.ScaleTo(Rng.Range(0.9f, 1.2f), Rng.Range(0.05f, 0.2f));
    });

    protected override void OnFirstFrame() => Node.Sway(2).Ease(Ease.InOutQuad).Forever();
}
