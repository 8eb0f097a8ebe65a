using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A scallop under the sand: it can be picked up once no sand covers it, and stays free once it has been.</summary>
public sealed class ScallopSand : ItemDecor
{
    public bool isActive;

    public bool IsControl() => isActive || Level.IsHaveObject<Sand>(Node.Position) is null;

    public override bool IsCanMove => base.IsCanMove && IsControl();

    public override void OnClickDown()
    {
        base.OnClickDown();
        isActive = true;
    }

    public override void OnMove(Vec3 position, Rotation rotation, float time)
    {
        Node.JumpTo(position, 0.5f, 1, 2 * time);
        Node.RotateTo(rotation, 2 * time);
    }
}
