/*
 * Hides the seed and disables its collider on first contact, then passes itself to OnEat, through
 * which MuncherController strikes it off its list.
 */
namespace Alvenor;

/// <summary>A seed in the maze, eaten by whatever runs into it.</summary>
public sealed class MuncherFood : Component
{
    private SpriteRenderer sprite = null!;
    private Collider2D col = null!;

    public Callbacks<MuncherFood> OnEat { get; } = [];

    public bool IsEaten => !col.Enabled;

    protected override void OnCreated() => (sprite, col) = (Node.Get<SpriteRenderer>(), Node.Get<Collider2D>());

    protected override void OnTriggerEntered(Collider2D other)
    {
        // Keeps one seed from being reported twice.
        if (!col.Enabled)
            return;
        sprite.Enabled = false;
        col.Enabled = false;
        OnEat.Invoke(this);
    }
}
