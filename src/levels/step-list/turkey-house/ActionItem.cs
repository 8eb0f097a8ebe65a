/*
 * Runs a yard tool through its states, with ChangeState doing the work of each entry. Active plays
 * the clip and sets a timer that calls Drop when it ends; Drop stops the effects, lets the tool
 * fall and tells OnDropAction; Done tells OnDoneAction. The state is stored before either event
 * fires, so listeners already see the new one.
 */
using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>A yard tool: dropped where it works it plays its work, falls to the ground, and is then put away.</summary>
public sealed class ActionItem : ItemMovingBase
{
    public State state;
    public ToolType Tool { get; set; }
    public LevelStep_1.ItemType Item { get; set; }
    public required ClipPlayer animation;
    public ParticleEmitter? vfx;
    public Callbacks<ActionItem> OnDropAction { get; } = [];
    public Callbacks<ActionItem> OnDoneAction { get; } = [];

    public enum State { UnTidy, Active, Drop, Done }

    public enum ToolType { Scrissor, Hammer, Shovel, Bloom, Seed, Fertilizer, Water }

    /// <summary>
    /// Locked while working, so it can't be pulled away before the timer drops it, and again once
    /// Done.
    /// </summary>
    public override bool IsCanMove => state is State.UnTidy or State.Drop;

    public bool IsTool(ToolType type) => Tool == type;

    public bool IsTool(ToolType[] types) => types.Contains(Tool);

    public bool IsSeed => IsTool([ToolType.Seed, ToolType.Fertilizer, ToolType.Water]);

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        Node.ScaleTo(1, 0.1f);
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        RandomTilt(Node);
        OrderLayer = 4;
        Play(LevelStep_1.FX.Drop);
    }

    public void Drop() => ChangeState(State.Drop);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Active:
                OrderLayer = 25;
                vfx?.Play();
                var work = animation.Play();
                Tween.After(this, work.Clip.Duration, Drop, realTime: false);
                break;
            case State.Drop:
                vfx?.Stop();
                animation.Stop();
                // Seed, fertilizer and water skip the fall, with its tilt and sound, and only tell
                // the listeners.
                if (!IsSeed)
                    OnDrop();
                OnDropAction.Invoke(this);
                break;
            case State.Done:
                OnDoneAction.Invoke(this);
                break;
        }
    }
}
