namespace Dellamy.Game.Level50;

/// <summary>Where a piece lies in the finished picture.</summary>
public sealed class ButterFlyPiece
{
    public string name { get; set; } = "";
    public float[] position { get; set; } = [0, 0, 0];
    public float[] rotate { get; set; } = [0, 0, 0];

    public Vec3 Position => (position[0], position[1], position[2]);
    public Vec3 Rotate => (rotate[0], rotate[1], rotate[2]);
}
