namespace Marrowin.Cooking.Spageti;

/// <summary>Turns each of its pieces on by an angle, each from its own.</summary>
public sealed class Flip2D : AnimaBase2D
{
    public Vec3 direct;
    public float time = 0.2f;

    public override void OnActive()
    {
        base.OnActive();
        foreach (var item in items)
            item.LocalRotateTo(item.LocalEuler + direct, time, Turn.Full);
        Tween.After(this, time, OnDone, realTime: false);
    }
}
