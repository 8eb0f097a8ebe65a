namespace Alvenor;

/// <summary>
/// The glow over the mended mirror swells and fades within the time it is shown, so that neither its coming nor its
/// going is a sudden flash.
/// </summary>
public sealed class MirrorGlow : Component
{
    public float riseFor = 0.35f, fallFor = 0.55f;

    private SpriteRenderer sprite = null!;
    private float shownFor;

    protected override void OnCreated() => sprite = Node.Get<SpriteRenderer>();

    protected override void OnEnabled()
    {
        shownFor = 0;
        sprite.Color = sprite.Color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        shownFor += GameTime.Delta;
        var alpha = shownFor < riseFor ? shownFor / riseFor : 1 - (shownFor - riseFor) / fallFor;
        sprite.Color = sprite.Color.WithAlpha(Math.Clamp(alpha, 0, 1));
    }
}
