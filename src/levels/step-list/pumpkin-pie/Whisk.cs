/*
 * Turns movement inside the bowl into mixing. The trigger callbacks hold the bowl while the whisk
 * touches it, and OnLateFrame calls SetMix for each stroke, but only while the bowl is in Mix.
 */
namespace Marrowin.PumkinPie;

/// <summary>Mixes the filling while it moves in the bowl.</summary>
public sealed class Whisk : ItemMovingBase
{
    private const float Stroke = 0.1f;

    public Bowl? bowl;
    public Vec3 point;
    public State state;

    public enum State { Active, Done }

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        Node.RotateTo(new Vec3(0, 0, 225), 0.3f);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Node.RotateTo(new Vec3(0, 0, 140), 0.3f);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        // The first bowl found is kept until the whisk leaves a collider that has a Bowl.
        bowl ??= other.Node.Find<Bowl>();
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        if (bowl is not null && other.Node.Find<Bowl>() is not null)
            bowl = null;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Measured from the last counted point, so jitter within 0.1 of it mixes nothing, while a
        // steady drag of 0.25 in small steps counts about twice.
        if (bowl is not { state: Bowl.State.Mix } || (Node.Position - point).Length <= Stroke)
            return;
        point = Node.Position;
        bowl.SetMix();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
