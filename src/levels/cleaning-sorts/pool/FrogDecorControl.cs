namespace Alvenor;

/// <summary>The frog on the pool's edge: once the drain is shut it fidgets, and a tap sets the water running.</summary>
public sealed class FrogDecorControl : Component
{
    public required Collider2D coll2d;
    public required Node lid;
    public Sound? croakSfx;
    public Action? OnEndClick;

    protected override void OnCreated() => this.Routes(MouseDown);

    public void EnableFrogDecor(Action callback)
    {
        OnEndClick = callback;
        lid.ShakePosition(new Vec3(0.1f, 0.1f, 0), 0.5f, 300, 90).Forever(LoopMode.Yoyo);
        coll2d.Enabled = true;
    }

    public void MouseDown()
    {
        coll2d.Enabled = false;
        lid.KillTweens();
        AudioManager.PlaySFX(croakSfx, 1);
        OnEndClick?.Invoke();
    }
}
