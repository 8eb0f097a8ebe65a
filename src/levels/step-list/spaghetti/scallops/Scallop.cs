/*
 * Checks each offered treat against the front of itemTypes and plays the answer: a match is used
 * up by DoneItem, a wrong one shakes the scallop and costs half a heart. OnClean opens Step_1; the
 * first treat leads through a busy Dirty spell to Step_2, the second through another into IEDone,
 * which swaps the pictures and ends in Done. LevelStep_Scallop_2 reads these states, so both
 * CheckStep calls come after the state change they report.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>
/// A live scallop to pamper before the pan: once it is clean it asks for two treats in its own order, and after the
/// second it opens up, ready to cook.
/// </summary>
public sealed class Scallop : ItemIdleBase
{
    private const string Accepted = "ItemScaleLight", Refused = "ItemShakeLight";

    public State state;
    /// <summary>
    /// Wanted treats in order; only the first entry is compared, and it is removed once matched.
    /// </summary>
    public List<ItemType> itemTypes = [];
    /// <summary>
    /// Needs at least five nodes, since ActiveIndex runs up to 4.
    /// </summary>
    public required Node[] scallopGOs;
    public required ClipPlayer anim;
    public Emoji? emoji;
    public ParticleEmitter? blinkVFX, step1VFX, smokeVFX;
    public List<ItemOpenScallop> items = [];

    /// <summary><see cref="State.Dirty"/> is also the busy state while a treat acts.</summary>
    public enum State { Dirty, Step_1, Step_2, Done }

    public enum ItemType { Perfume, Massage, Flower, Fearther, Sticker, Pepper }

    public override bool IsDone => state == State.Done;

    public override bool OnTake(IItemMoving item)
    {
        if (state is State.Dirty or State.Done)
        {
            if (item is not ItemBack)
                Refuse();
            return false;
        }
        if (item is not ItemOpenScallop tool)
            return false;
        if (itemTypes.Count == 0 || tool.itemType != itemTypes[0])
        {
            Refuse();
            return false;
        }
        DoneItem(tool);
        if (state == State.Step_1)
        {
            // Set before the timer starts, so a treat offered while this one works is refused at
            // the top.
            ChangeState(State.Dirty);
            Tween.After(this, tool.delayBack, () =>
            {
                ChangeState(State.Step_2);
                ActiveIndex(1);
                anim.Play(Accepted);
                step1VFX?.Play();
                Play(Fx.Blink);
            });
        }
        else
        {
            ChangeState(State.Dirty);
            StartRoutine(IEDone(tool.delayBack));
        }
        anim.Play(Accepted);
        return true;
    }

    private void Refuse()
    {
        anim.Play(Refused);
        LevelControl.Ins!.LoseHalfHeart(Node.Position, 1);
    }

    public void DoneItem(ItemOpenScallop itemOpen)
    {
        itemTypes.RemoveAt(0);
        itemOpen.OnMove(Node.Position + itemOpen.offset, Rotation.FromEuler(itemOpen.rotate), 0.2f);
        if (!itemOpen.IsOrnament)
            itemOpen.OnDone();
        else
        {
            // The list lets IEDone fade the ornament later; as a child of the scallop's first node
            // it follows that node's motion.
            items.Add(itemOpen);
            itemOpen.Node.SetParent(Node.Children.First());
            itemOpen.OnDone();
        }
        emoji?.PlayEmoji(itemOpen.emojiType, 2);
    }

    /// <summary>
    /// Opening takes delay + 0.75 + 0.3 + 0.2 + 0.2 + 1.25 seconds, so a treat with delayBack 1
    /// leads to Done after 3.7. The 0.75 wait outlasts the 0.5 ornament fade, so the ornaments are
    /// gone before the picture changes.
    /// </summary>
    public IEnumerator IEDone(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var item in items)
            item.DoAlpha(0, 0.5f);
        yield return Wait.Seconds(0.75f);
        ActiveIndex(2);
        anim.Play(Accepted);
        yield return Wait.Seconds(0.3f);
        ActiveIndex(3);
        anim.Play(Accepted);
        yield return Wait.Seconds(0.2f);
        smokeVFX?.Play();
        yield return Wait.Seconds(0.2f);
        ActiveIndex(4);
        step1VFX?.Play();
        anim.Play(Accepted);
        Play(Fx.Blink);
        yield return Wait.Seconds(1.25f);
        ChangeState(State.Done);
        Level.CheckStep();
    }

    /// <summary>Called once it has been cleaned.</summary>
    public void OnClean()
    {
        this.IfChangeState(State.Dirty, State.Step_1);
        blinkVFX?.Play();
        Play(Fx.Blink);
        Level.CheckStep();
    }

    public void EmojiAngry() => emoji?.PlayEmoji(Emoji.EmojiType.Angry, 1.5f);

    /// <summary>
    /// Hides only the picture just before index, so calls must climb one at a time from 1; skipping
    /// one would leave an old picture showing.
    /// </summary>
    public void ActiveIndex(int index)
    {
        scallopGOs[index - 1].Active = false;
        scallopGOs[index].Active = true;
    }

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);
}
