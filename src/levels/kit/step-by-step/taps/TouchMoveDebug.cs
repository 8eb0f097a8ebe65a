namespace Fennick;

/// <summary>A marker that shows under the finger while it is down.</summary>
public class TouchMoveDebug : XarBehaviour
{
    public required SpriteRenderer spriteRenderer;

    protected override void OnCreated() => spriteRenderer.Enabled = false;

    protected override void OnFrame()
    {
        spriteRenderer.Enabled = Input.PointerHeld;
        if (Input.PointerHeld)
            Node.Position = Input.PointerInWorld;
    }
}
