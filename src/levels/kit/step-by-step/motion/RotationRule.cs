namespace Fennick;

/// <summary>Rewrites the node's angles in every frame.</summary>
public abstract class RotationRule : XarBehaviour
{
    /// <summary>Acts after the frame's tweens and animation, and so overrules them.</summary>
    public bool modifyInLateUpdate;

    public bool useLocalRotation;

    protected Vec3 Angles
    {
        get => useLocalRotation ? Node.LocalEuler : Node.Euler;
        set
        {
            if (useLocalRotation)
                Node.LocalEuler = value;
            else
                Node.Euler = value;
        }
    }

    protected abstract void Apply();

    protected override void OnFrame()
    {
        if (!modifyInLateUpdate)
            Apply();
    }

    protected override void OnLateFrame()
    {
        if (modifyInLateUpdate)
            Apply();
    }
}
