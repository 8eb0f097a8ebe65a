/*
 * Dries the chicken by movement: each sufficient stroke over it adds frame time to the tissue's
 * wear and calls AddClean. When worn out or dropped, the tissue turns Dirty and joins the level's
 * trash; Remove takes it out again. The preparation step isn't done while trash remains.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>A paper towel that dries the wet chicken while it is rubbed over it, and is spent after half a second of that.</summary>
public sealed class Tissue : ItemMovingBase
{
    private const float Stroke = 0.1f, Spent = 0.5f, FadeTime = 0.3f;

    public Chicken? chicken;
    public State state;
    /// <summary>
    /// The look is kept apart from state so that the fade to the dirty sprite starts once.
    /// </summary>
    public State avt;
    public float cleanRate;
    public required SpriteRenderer cleanTissue;
    public required SpriteRenderer dirtyTissue;
    public Vec3 point;

    public enum State { Clean, Dirty, Remove }

    public override bool IsCanMove => state != State.Remove;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // A resting tissue neither dries nor wears, as with the spoon's stirring.
        if (chicken is null || state != State.Clean || !chicken.IsState(Chicken.State.NeedClean)
            || (Node.Position - point).XY.Length <= Stroke)
            return;
        // Called on many frames, so the loop is started only if it isn't already playing.
        if (!IsPlaying(LevelStep_1.FX.Tissue))
            Play(LevelStep_1.FX.Tissue, loop: true);
        point = Node.Position;
        // At 60 frames a second, about 30 frames with a stroke use it up.
        cleanRate += GameTime.Delta;
        chicken.AddClean();
        if (cleanRate >= Spent)
            ChangeState(State.Dirty);
        // The look may change just before the state, from 0.49 seconds.
        if (cleanRate >= Spent - 0.01f && avt == State.Clean)
            LookDirty();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        chicken ??= other.Node.Find<Chicken>();
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        if (chicken is null || other.Node.Find<Chicken>() is null)
            return;
        chicken = null;
        Stop(LevelStep_1.FX.Tissue);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // A clean tissue is spent by one drop, even if it never touched the chicken; a dirty one
        // is not added to the trash twice.
        if (state != State.Clean)
            return;
        ChangeState(State.Dirty);
        LookDirty();
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Dirty)
        {
            Level.AddTrash(this);
            Stop(LevelStep_1.FX.Tissue);
        }
        else if (this.state == State.Remove)
            Level.RemoveTrash(this);
    }

    private void LookDirty()
    {
        avt = State.Dirty;
        cleanTissue.FadeTo(0, FadeTime);
        dirtyTissue.FadeTo(1, FadeTime);
    }
}
