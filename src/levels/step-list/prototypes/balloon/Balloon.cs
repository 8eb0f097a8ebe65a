/*
 * Grows a held balloon and reports what it meets. LevelControl calls OnInit after spawning, then
 * ScaleUp and SetPosition on each held frame, and Free on release. IsScaleUp is true from OnInit
 * until Free and gates Touch, so a balloon that was let go no longer costs a heart or ends a
 * press.
 */
namespace Marrowin.Pet.Balloon;

/// <summary>A balloon: it grows under the finger, follows it, and once let go drifts up.</summary>
public sealed class Balloon : PoolItem
{
    public const float Radius = 0.3225f;

    public Sprite[] balloonSprites = [];
    public required SpriteRenderer balloonRenderer;
    public required Body2D rb;
    public float time;
    public float scaleSpeed = 1.25f;

    public bool IsScaleUp { get; private set; }

    public void OnInit(Vec3 point)
    {
        time = 0;
        Node.Position = point;
        Node.LocalScale = Vec3.One;
        if (balloonSprites.Length > 0)
            balloonRenderer.Sprite = Rng.Pick(balloonSprites);
        balloonRenderer.Color = new(1, 1, 1, 0.7f);
        rb.GravityScale = 0;
        IsScaleUp = true;
    }

    public void ScaleUp()
    {
        time += GameTime.Delta;
        // With the default speed the scale starts near 1.25 and reaches 1.25 * (1 + 2) = 3.75
        // after two seconds.
        Node.LocalScale = Vec3.One * scaleSpeed * (1 + time);
    }

    /// <summary>Keeps a balloon of that size whole inside x −2.75..2.75 and y −3.7..3.4.</summary>
    public static Vec3 GetPoint(Vec3 point, float size)
    {
        // At size 2 the radius is 0.645, so x stays within ±2.105.
        var r = size * Radius;
        return new(Maths.Clamp(point.X, -2.75f + r, 2.75f - r), Maths.Clamp(point.Y, -3.7f + r, 3.4f - r), point.Z);
    }

    public void SetPosition(Vec3 point)
    {
        var toward = GetPoint(point, Node.LocalScale.X).XY - Node.Position.XY;
        var distance = toward.Length;
        // Speed is five times the gap, so 0.4 away gives 2 units a second; the guard avoids
        // dividing by zero.
        rb.Velocity = distance < 0.00001f ? Vec2.Zero : toward / distance * 5 * distance;
    }

    public void Free()
    {
        balloonRenderer.FadeTo(1, 0.25f);
        rb.GravityScale = -0.1f;
        IsScaleUp = false;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        base.OnContactBegan(contact);
        Touch(contact.OtherNode);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        base.OnContactStayed(contact);
        if (Node.Active)
            Touch(contact.OtherNode);
    }

    private void Touch(Node other)
    {
        if (!IsScaleUp || LevelControl.Ins is not { } level)
            return;
        if (other.Tag == LevelControl.TAG_BALLON)
            level.OnFreeBalloon();
        else if (other.Tag == LevelControl.TAG_BIRD)
            level.OnBroke(this);
    }
}
