namespace Marrowin;

/// <summary>An oven door's turn on its hinge, so that opening or shutting it is seen to happen rather than blinking over.</summary>
public static class OvenDoorSwing
{
    /// <summary>The door node has its origin on the hinge: it grows from there to its full height, open or shut.</summary>
    public static void Swing(Node door)
    {
        door.KillTweens();
        door.LocalScale = new Vec3(1, 0.25f, 1);
        door.ScaleTo(Vec3.One, 0.18f).Ease(Ease.OutBack);
    }
}
