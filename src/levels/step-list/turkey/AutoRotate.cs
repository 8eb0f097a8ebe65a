namespace Marrowin.Turkey;

/// <summary>Keeps its object upright, however its parent turns.</summary>
public sealed class AutoRotate : Component
{
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Node.Rotation = Rotation.None;
    }
}
