/*
 * Steers by one field: OnFrame rewrites the body's velocity from direct every frame, so a change
 * of course must go through direct, as Bounce does. A new contact and a lasting one both call
 * Bounce.
 */
namespace Marrowin.Pet.Balloon;

/// <summary>A bird that flies straight, glances off walls and turns away from anything else it meets.</summary>
public class Bird : PoolItem
{
    public required Body2D rb;
    public float speed = 2;
    public Vec2 direct;

    public override void OnInit()
    {
        direct = Rng.InCircle is { Length: > 0.00001f } random ? random.Normalized : Vec2.Zero;
        Face();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        rb.Velocity = direct * speed;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        base.OnContactBegan(contact);
        Bounce(contact.OtherNode);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        base.OnContactStayed(contact);
        Bounce(contact.OtherNode);
    }

    private void Bounce(Node other)
    {
        var toOther = (other.Position - Node.Position).XY;
        // A wall reflects only while the bird heads towards its centre; otherwise the bird turns
        // away from it as from anything else.
        if (other.Tag == LevelControl.TAG_WALL && Vec2.AngleBetween(direct, toOther) < 90)
        {
            var up = (other.Rotation * Vec3.Up).XY;
            // Mirrors direct across the wall's up axis: (0.6, -0.8) against up (0, 1) becomes
            // (0.6, 0.8).
            direct -= 2 * Vec2.Dot(direct, up) * up;
        }
        else
        {
            var away = toOther.Length > 0.00001f ? -toOther.Normalized : Vec2.Zero;
            var turned = away + (Rng.InCircle is { Length: > 0.00001f } random ? random.Normalized : Vec2.Zero);
            // If the random part cancels away, away alone is used.
            direct = turned.Length > 0.00001f ? turned.Normalized : away;
        }
        Face();
    }

    /// <summary>Turns the bird to look the way it flies.</summary>
    protected void Face() => Node.Rotation = Rotation.FromEuler(direct.X > 0 ? new Vec3(0, 180, 0) : Vec3.Zero);
}
