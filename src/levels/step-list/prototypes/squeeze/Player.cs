/*
 * Moves the character in the physics step from what other callbacks leave behind: OnMove stores
 * the sideways target and the triggers keep contacts up to date. The number of contacts then
 * decides whether it grows, slides or shrinks.
 */
namespace Marrowin.Pet.Squeezy;

/// <summary>The character: it rises steadily, heads for the finger sideways, grows while free and shrinks while squeezed.</summary>
public sealed class Player : Component
{
    public const string TAG_OBSTACLE = "P1";

    public required Node tf;
    public required Body2D rb;
    public float horizonSpeed = 7;
    public float vertiSpeed = 2;
    public float scaleUpSpeed = 1;
    public float scaleDownSpeed = 1.5f;
    public Vec2 velocity;
    public Vec2 targetPoint;
    public List<Node> contacts = [];

    /// <summary>
    /// Only x steers; the climb comes from vertiSpeed.
    /// </summary>
    public void OnMove(Vec2 targetPoint) => this.targetPoint = new(targetPoint.X, rb.Position.Y);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var step = GameTime.PhysicsStep;
        // A gap of 0.5 gives 3.5 sideways, easing off as it closes.
        velocity = new((targetPoint.X - rb.Position.X) * horizonSpeed, vertiSpeed);
        // One contact leaves the size alone; two or more count as a squeeze.
        if (contacts.Count == 0)
            tf.LocalScale += Vec3.One * step * scaleUpSpeed;
        else if (contacts.Count == 1)
            Contact();
        else
            tf.LocalScale -= Vec3.One * step * scaleDownSpeed;
        rb.Velocity = velocity;
        Log.Info($"{velocity}");
    }

    // Slides round an obstacle above it, to whichever side it is already on.
    private void Contact()
    {
        // At equal x it slides right.
        foreach (var contact in contacts.Where(contact => contact.Tag == TAG_OBSTACLE && contact.Y > tf.Y))
            tf.X += (tf.X >= contact.X ? 1 : -1) * GameTime.PhysicsStep;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        // Listing a node once keeps one obstacle from counting as a squeeze.
        if (!contacts.Contains(other.Node))
            contacts.Add(other.Node);
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        contacts.Remove(other.Node);
    }
}
