/*
 * Advances a position by game time each frame and writes it to the sprite's own material, starting
 * over at a limit. Enabling or disabling the component also puts it back to zero.
 */
namespace Alvenor;

/// <summary>Runs a band of light across a sprite of <see cref="Shaders.Shine"/>, again and again.</summary>
public abstract class LoopingShine : Component
{
    private const string ShineLocation = "_ShineLocation";

    public float speedShine = 1;
    /// <summary>
    /// A limit on the position, not plain seconds: at speedShine 2, a limit of 5 is reached after
    /// 2.5 seconds.
    /// </summary>
    public float timeBetweenShine = 5;

    private float shinePosition;
    private Material mat = null!;

    protected override void OnCreated()
    {
        mat = Node.Get<SpriteRenderer>().OwnMaterial;
        mat[ShineLocation] = shinePosition;
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Restart();

    protected override void OnFrame()
    {
        shinePosition += speedShine * GameTime.Delta;
        if (shinePosition >= timeBetweenShine)
            shinePosition = 0;
        mat[ShineLocation] = shinePosition;
    }

    private void Restart()
    {
        shinePosition = 0;
        // mat is null until OnCreated has run; a restart before that resets only the position.
        mat?[ShineLocation] = 0;
    }
}
