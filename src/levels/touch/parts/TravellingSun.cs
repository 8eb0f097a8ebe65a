namespace Dellamy.Game;

/// <summary>A sun that turns slowly, and crosses the sky soon after it appears.</summary>
public abstract class TravellingSun : Component
{
    private const float DegreesPerSecond = 20;

    public required SpriteRenderer sprSun;

    /// <summary>Points in the parent's space.</summary>
    public required Vec3[] paths;

    protected abstract void SetOff();

    protected void Travel(float seconds, float endAlpha)
    {
        Node.LocalMoveAlong(paths, seconds, PathShape.Smooth);
        sprSun.FadeTo(endAlpha, seconds);
    }

    protected override void OnFirstFrame() => Tween.After(this, 0.2f, SetOff);

    protected override void OnFrame() => Node.LocalAngle += DegreesPerSecond * GameTime.Delta;
}
