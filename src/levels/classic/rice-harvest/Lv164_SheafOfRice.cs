namespace Quorrel.Levels.Classic;

/// <summary>A sheaf that is thrown out, and a second later goes to its place in the stack.</summary>
public sealed class Lv164_SheafOfRice : Component
{
    public const int NUM_OF_COL = 3;

    public required Body2D rb;
    public required SpriteRenderer spriteRenderer;
    public required float force;
    public float horizontalSize = 0.4f;
    public float verticalSize = 0.32f;

    public void OnInit(Vec2 direction, int index)
    {
        Node.Up = -direction;
        rb.AddForce(direction * force);
        this.WaitToDo(() =>
        {
            rb.Simulated = false;
            spriteRenderer.SortingOrder = index - 1000;
            Node.LocalMoveTo(new Vec3(horizontalSize * (index % NUM_OF_COL), verticalSize * (index / NUM_OF_COL), 0), 1).Linear();
            Node.RotateTo(-90, 1).Linear();
        }, 1);
    }
}
