namespace Alvenor;

/// <summary>A bird that flies to and fro across the sky for as long as the level lasts.</summary>
public sealed class PimBirdDecorController : Component
{
    public BirdDirection birdDirection = BirdDirection.Left;

    /// <summary>A time factor: larger is slower.</summary>
    public float speedMove = 2;

    public Node Tf => Node;

    protected override void OnFirstFrame() => Fly();

    private void Fly()
    {
        var camera = Camera.Main;
        var edge = camera.Size * (Screen.Aspect + 0.1f);
        var left = birdDirection == BirdDirection.Left;
        var target = new Vec3(left ? -edge : edge, Rng.Range(0f, 7f), -0.1f);
        Tf.LocalScale = new Vec3(left ? 1 : -1, 1, 0);
        var time = Vec2.Distance(Tf.Position.XY, target.XY) / 7 * speedMove;
        Tf.MoveTo(target, time).OnComplete(() =>
        {
            birdDirection = left ? BirdDirection.Right : BirdDirection.Left;
            Fly();
        });
    }
}
