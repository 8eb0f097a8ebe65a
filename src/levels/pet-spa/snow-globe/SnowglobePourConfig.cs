namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>How the water cup and the glycerin bottle tilt: upright on the table, tipped while held over the glass.</summary>
public sealed class SnowglobePourConfig
{
    public float lerpSpeed = 0.4f;
    public float rotateNormal;
    public float rotateCanPour = 30;

    /// <summary>The angle to turn towards, and turns the anchor that way.</summary>
    internal float Tilt(Node anchor, bool isOverTank)
    {
        var angle = isOverTank ? rotateCanPour : rotateNormal;
        var rotation = anchor.LocalRotation;
        rotation.LerpTo(Rotation.FromAngle(angle), lerpSpeed);
        anchor.LocalRotation = rotation;
        return angle;
    }
}
