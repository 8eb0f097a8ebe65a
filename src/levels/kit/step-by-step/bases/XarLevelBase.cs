namespace Fennick;

/// <summary>The base of the step kit's levels.</summary>
public abstract class XarLevelBase : LevelBase
{
    /// <summary>Left out, it is the main camera.</summary>
    public Camera? cam;

    public Camera Camera => (cam = cam.OrNull() ?? Camera.MainOrNull)!;
}
