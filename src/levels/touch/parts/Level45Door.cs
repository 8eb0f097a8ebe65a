namespace Dellamy.Game.Level3;

/// <summary>A door that slides sideways along its rail.</summary>
public sealed class Level45Door : Component
{
    public const float RailY = -5.71f, RailZ = -2;

    public float limitX = 2.55f;

    public void OnMove(Vec3 distance) =>
        Node.LocalPosition = (Maths.Clamp(Node.LocalX + distance.X, -limitX, limitX), RailY, RailZ);
}
