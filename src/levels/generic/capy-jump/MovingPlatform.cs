/*
 * Moves by a speed and direction drawn in OnInit, turning when the sprite's side, not its centre,
 * meets the edge.
 */
namespace Orvick.PetGame.CapyJump;

/// <summary>A platform that slides from side to side, turning at the screen's edges.</summary>
public sealed class MovingPlatform : Platform
{
    public SpriteRenderer spr = null!;
    public float minSpeed = 1, maxSpeed = 2;
    public float width, height, moveSpeed;
    public int dir = 1;

    public override void OnInit()
    {
        moveSpeed = Rng.Range(minSpeed, maxSpeed);
        dir = Rng.Chance(0.5f) ? 1 : -1;
        // Halved below to give the reach from the centre: with width 0.5 and an edge of 3, it
        // turns at 2.5.
        var size = spr.LocalBounds.Size * Node.Scale.XY;
        (width, height) = (size.X / 2, size.Y / 2);
    }

    protected override void OnFrame()
    {
        var edge = Level.WidthScreen;
        // Sets the direction rather than flipping it, so a platform still past the edge next frame
        // keeps heading inwards.
        if (Node.X - width <= -edge)
            dir = 1;
        if (Node.X + width >= edge)
            dir = -1;
        Node.X += moveSpeed * dir * GameTime.Delta;
    }
}
