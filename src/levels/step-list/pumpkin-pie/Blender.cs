/*
 * Collects ingredients, runs and releases the dough, as a chain of states: Prepare, Active,
 * MixDone, Done. Ingredients arrive through OnTake or AddSpice, and each shows its layer before it
 * is counted in itemNames. The button calls TurnOn, which needs the lid on and six entries;
 * ChangeState then locks the lid and starts Active a second later, and Active ends the run by
 * setting MixDone. LevelStep_1 sets Done when its step is over.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>Takes six dry ingredients, then with its lid on and its button pressed runs for 4 s and makes dough.</summary>
public sealed class Blender : ItemIdleBase
{
    private const int Needed = 6;
    private const float RunTime = 4, LidReach = 0.3f;

    public State state;

    /// <summary>A layer for each dry ingredient, by its <see cref="ItemName"/>.</summary>
    public required SortingGroup[] items;

    /// <summary>The running part, which the dough rides on while it is inside.</summary>
    public required ClipPlayer animation;

    public required SpriteRenderer saw;
    public required BlenderLid blenderLid;
    public required Node lidPoint;
    public required Node blender;
    public required BlenderButton buttonOn;
    public EmojiControl? emoji;
    public required Spoon spoon;
    public Sprite? hint_12;
    public List<ItemName> itemNames = [];

    public enum State { Prepare, Active, MixDone, Done }

    /// <summary>The whole blender, which leaves when its step is over.</summary>
    public Node Station => Node.Parent!;

    /// <summary>
    /// Compares only X and Y, so depth does not matter: an offset of (0.2, 0.2) is 0.28 away and
    /// counts as on, (0.3, 0.1) is 0.32 away and does not.
    /// </summary>
    public bool IsPutLidOn => (blenderLid.Node.Position - lidPoint.Position).XY.Length <= LidReach;

    /// <summary>
    /// True as the run ends with the lid still on, false while the lid is off, true again once it
    /// is back.
    /// </summary>
    public override bool IsDone => state == State.MixDone && IsPutLidOn;

    public void CheckSpices()
    {
        // Entries are counted, not distinct names.
        if (itemNames.Count >= Needed)
            Level.SetHintTextDone(1, 1);
    }

    public void AddSpice(ItemName itemName)
    {
        Show((int)itemName);
        itemNames.Add(itemName);
        CheckSpices();
    }

    private void Show(int layer)
    {
        // The count is read before the new name is added, so the first ingredient gets order 0 and
        // the sixth 5, each drawn over the earlier ones.
        items[layer].SortingOrder = itemNames.Count;
        items[layer].Node.Active = true;
    }

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case BlenderLid lid when lid == blenderLid:
                lid.OnMove(lidPoint.Position, Rotation.None, 0.2f);
                CheckSpices();
                lid.OrderLayer = 12;
                Level.CheckStep(0.2f);
                return true;
            // A name numbered past the layers would overrun items in Show, so it is refused here.
            case Spices spices when !IsPutLidOn && (int)spices.ItemName < items.Length:
                Show((int)spices.ItemName);
                itemNames.Add(spices.ItemName);
                spices.Node.Active = false;
                CheckSpices();
                return true;
            case Bottle bottle:
                bottle.OnMove(Node.Position + new Vec3(0, 0.5f, 0), Rotation.None, 0.2f);
                bottle.ChangeState(Bottle.State.Pouring);
                Show((int)ItemName.Water);
                itemNames.Add(bottle.itemName);
                CheckSpices();
                return true;
            default:
                return false;
        }
    }

    public void TurnOn()
    {
        if (state != State.Prepare)
            return;
        buttonOn.SetActive(true);
        if (IsPutLidOn && itemNames.Count >= Needed)
        {
            ChangeState(State.Active);
            return;
        }
        // The state is still Prepare, so the player can try again; the button stays lit for 0.5 s
        // and ignores taps meanwhile, so quick repeated taps cost only one half heart.
        Tween.After(this, 0.5f, () => buttonOn.SetActive(false));
        emoji?.ShowNegative(0);
        Level.LoseHalfHeart(Node.Position, 1);
    }

    public void Active()
    {
        spoon.ChangeState(Spoon.State.Done);
        blenderLid.ChangeState(BlenderLid.State.Active);
        animation.Play();
        blender.ShakePosition(0.07f, RunTime, 15, 90, fadeOut: true).Linear();
        Play(LevelStep_1.FX.Blender, loop: true);
        saw.FadeTo(0, 0.5f);
        saw.FadeTo(1, 0.5f).Delay(RunTime);
        Tween.After(this, RunTime, () =>
        {
            ChangeState(State.MixDone);
            // The ingredients are the dough now: once it is lifted out, the jar is empty.
            foreach (var item in items)
                item.Node.Active = false;
            blenderLid.ChangeState(BlenderLid.State.MixDone);
            buttonOn.SetActive(false);
            emoji?.ShowPositive(0);
            Stop(LevelStep_1.FX.Blender);
            animation.Stop();
            Level.SetHintTextDone(1, 2);
        });
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Active)
        {
            // Locks the lid now, as Active runs only after 1 s and the lid could otherwise be
            // lifted in between.
            blenderLid.ChangeState(BlenderLid.State.Active);
            Tween.After(this, 1, Active, realTime: false);
            Level.SetHint(hint_12);
        }
        else if (this.state == State.Done)
            blenderLid.ChangeState(BlenderLid.State.Done);
    }
}
