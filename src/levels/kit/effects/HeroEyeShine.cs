namespace Alvenor;

/// <summary>
/// A glint that sweeps again and again over a sprite drawn with <see cref="Shaders.Shine"/>, such as a hero figure's eyes:
/// "_ShineLocation" climbs by <see cref="speedShine"/> a second and starts again from 0 at <see cref="timeBetweenShine"/>.
/// </summary>
public sealed class HeroEyeShine : Component
{
    private const string Location = "_ShineLocation";

    public float speedShine = 1;
    public float timeBetweenShine = 5;

    private Material? mat;
    private float shinePosition;

    /// <summary>Where the glint is now.</summary>
    public float ShinePosition => shinePosition;

    protected override void OnCreated()
    {
        // A copy of its own, so that other sprites sharing the material keep still.
        mat = Node.Get<SpriteRenderer>().OwnMaterial;
        Restart();
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Restart();

    protected override void OnFrame()
    {
        shinePosition += speedShine * GameTime.Delta;
        if (shinePosition >= timeBetweenShine)
            shinePosition = 0;
        mat?.Set(Location, shinePosition);
    }

    private void Restart()
    {
        shinePosition = 0;
        mat?.Set(Location, 0f);
    }
}
