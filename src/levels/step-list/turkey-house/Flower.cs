namespace Marrowin.TurkeyHouse;

/// <summary>Pops up whenever its object is switched on, after its own delay, so that a row of them comes up in turn.</summary>
public sealed class Flower : Component
{
    public float delayTime;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.LocalScale = Vec3.Zero;
        Tween.Sequence(this).Wait(delayTime).Append(Node.ScaleTo(1.1f, 0.25f)).Append(Node.ScaleTo(1, 0.05f));
    }

    /// <summary>While the scene is built: each flower of a row waits a little longer than the one before.</summary>
    public void Editor() => delayTime += 0.2f;
}
