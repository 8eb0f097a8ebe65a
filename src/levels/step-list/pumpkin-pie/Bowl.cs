/*
 * Gathers six ingredients, then turns whisking time into a blend. OnTake shows and counts each
 * ingredient, and the sixth moves the state from Prepare to Mix through CheckSpices. SetMix then
 * adds one frame's time per call until MIX_TIME, when MixDone lets the bowl be dragged. Done plays
 * the pouring, and only after its fade does the bowl go back and have the step checked.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The filling bowl: six ingredients, whisked for 4 s, then poured into the crust.</summary>
public sealed class Bowl : ItemMovingBase
{
    public const float MIX_TIME = 4;
    private const int Needed = 6;

    public State state;
    public EmojiControl? emoji;

    /// <summary>A layer for each filling, by its <see cref="ItemName"/> less six.</summary>
    public required SortingGroup[] items;

    public SpriteRenderer[] itemsRenders = [];
    public required SpriteRenderer mixRender;
    public required Node itemTF;
    public ParticleEmitter? sparkVFX;
    public required ClipPlayer animation;
    public float mix;
    public List<ItemName> itemNames = [];

    public enum State { Prepare, Mix, MixDone, Done }

    public override bool IsCanMove => state == State.MixDone && base.IsCanMove;

    public void CheckSpices()
    {
        if (itemNames.Count < Needed)
            return;
        ChangeState(State.Mix);
        Level.SetHintTextDone(2, 3);
    }

    private void Show(ItemName name)
    {
        // The bowl's names start at Egg, so Egg (6) uses items[0] and RumWine (11) items[5]; a
        // blender name such as Salt (1) would give -5 and throw.
        var layer = items[(int)name - (int)ItemName.Egg];
        layer.SortingOrder = itemNames.Count;
        layer.Node.Active = true;
    }

    public override bool OnTake(IItemMoving item)
    {
        // Nothing comes after the mixing: it would set the bowl mixing again with its time used up.
        if (item is Bottle or Spices or Egg && state is State.MixDone or State.Done)
            return false;
        switch (item)
        {
            case Bottle bottle:
                Show(bottle.itemName);
                bottle.ChangeState(Bottle.State.Pouring);
                itemNames.Add(bottle.itemName);
                bottle.OnMove(Node.Position, Rotation.None, 0.2f);
                CheckSpices();
                return true;
            case Spices spices:
                Show(spices.ItemName);
                itemNames.Add(spices.ItemName);
                spices.Node.Active = false;
                CheckSpices();
                return true;
            case Egg egg:
                egg.OnMove(Node.Position + new Vec3(0, 0.65f, 0), Rotation.None, 0.15f);
                egg.ChangeState(Egg.State.Drop);
                // The egg counts only when its shell is gone, 1 s after it is taken; if it is the
                // sixth ingredient, mixing starts a second late.
                Tween.After(this, 1, () =>
                {
                    Show(ItemName.Egg);
                    itemNames.Add(ItemName.Egg);
                    CheckSpices();
                });
                return true;
            default:
                // An item of another kind costs half a heart in Prepare or MixDone only.
                if (state is not (State.Mix or State.Done))
                    Level.LoseHalfHeart(Node.Position, 1);
                return false;
        }
    }

    /// <summary>A frame of whisking.</summary>
    public void SetMix()
    {
        if (state != State.Mix || mix >= MIX_TIME)
            return;
        // This runs frame after frame, so the sound is started only when it is not already
        // playing.
        if (!IsPlaying(LevelStep_1.FX.Mix))
            Play(LevelStep_1.FX.Mix);
        mix += GameTime.Delta;
        itemTF.LocalAngle -= 60 * GameTime.Delta;
        // The factor 0.25 is 1 / MIX_TIME and must change with it. At mix = 1 the ingredients are
        // at 0.75 and the mixture at 0.25; the clamps hold 0 and 1 when the last frame overshoots
        // 4.
        var raw = Math.Max(0, (MIX_TIME - mix) * 0.25f);
        foreach (var render in itemsRenders)
            render.Color = new(raw, raw, raw, raw);
        var mixed = Math.Min(1, mix * 0.25f);
        mixRender.Color = new(mixed, mixed, mixed, mixed);
        if (mix < MIX_TIME)
            return;
        ChangeState(State.MixDone);
        Stop(LevelStep_1.FX.Mix);
        Level.SetHintTextDone(2, 4);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.Mix:
                emoji?.ShowPositive(0);
                break;
            case State.MixDone:
                sparkVFX?.Play();
                break;
            case State.Done:
                animation.Play();
                mixRender.FadeTo(0, 1.5f).OnComplete(() =>
                {
                    OnBack();
                    Level.CheckStep();
                });
                break;
        }
    }
}
