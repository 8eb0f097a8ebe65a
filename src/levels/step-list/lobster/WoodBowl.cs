/*
 * Moves the bowl through its states as the sauce arrives and the dish is finished. OnTake accepts
 * a PanSpice and enters Fill, whose effects run from Enter; OnDone later leads to Decore, the
 * state that makes IsDone true.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>The wooden bowl that the sauce is poured into, and that then goes onto the finished dish.</summary>
public sealed class WoodBowl : KitchenThing<WoodBowl.State>
{
    public required Node outlineGO;
    public required Node mixGO;
    public EmojiControl? emoji;
    public required ClipPlayer anima;
    public ParticleEmitter? smokeVFX;
    public HintText hintText = new();

    public enum State { Empty, Fill, Moving, Decore }

    public override bool IsCanMove => state == State.Moving;

    public override bool IsDone => state == State.Decore;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not PanSpice pan)
            return false;
        // The pan goes to a point up and to the right of the bowl's middle, not onto it.
        pan.OnMove(Node.Position.Flat() + new Vec3(0.98f, 0.56f, 0), 0.2f);
        pan.ChangeState(PanSpice.State.Pouring);
        ChangeState(State.Fill);
        return true;
    }

    public override void OnDone()
    {
        base.OnDone();
        Node.ScaleTo(1.3f, 0.2f);
        // IsDone stays false for this 0.5, which outlasts the 0.2 scaling above.
        Later(this, 0.5f, () => ChangeState(State.Decore));
    }

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.Fill:
                mixGO.Active = true;
                anima.Play("WoodBowl_Fill");
                // The step check waits 1.2 from the start of the fill, together with the emoji and
                // smoke.
                Later(this, 1.2f, () =>
                {
                    Level.CheckStep();
                    emoji?.ShowPositive(0);
                    smokeVFX?.Play();
                });
                break;
            case State.Decore:
                outlineGO.Active = true;
                hintText.OnActiveHint();
                break;
        }
    }
}
