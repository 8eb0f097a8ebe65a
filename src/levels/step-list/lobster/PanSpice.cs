/*
 * Runs the pan as a state machine driven from three sides: things offered to OnTake, the spoon
 * through SetSpice and the stove through SetFire. OnTake fills the pan until CheckMix starts the
 * stirring, SetSpice counts time up to Pour, and Pouring leads to Fire by a timer. Nothing in this
 * class asks for Pouring or Done, so those changes come from its users. The time field is shared:
 * seconds stirred at first, then the clock of the fade while pouring.
 */
using static Marrowin.Cooking.Lobster.Kitchen;
using static Marrowin.Cooking.Lobster.LevelStep_1;

namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The sauce pan. On its hot stove it takes the spices and the wine in the order of <see cref="orders"/>; with more than
/// three spices and the wine in, the spoon stirs it, and after four seconds of stirring it can be poured out.
/// </summary>
public sealed class PanSpice : KitchenThing<PanSpice.State>
{
    /// <summary>
    /// Seconds of stirring, and their order matters: the colour starts at 3 and needs one second,
    /// so it is full just as the pan becomes ready at 4.
    /// </summary>
    private const float StirFor = 4, SteamAfter = 2, ColourAfter = 3;

    public float time;
    public required SpriteRenderer mix;
    public required SpriteRenderer wineColor;
    public required SortingGroup wine;
    public ParticleEmitter? smokeVFX, sparkVFX;
    public required ElectricStove stove;
    public HintText hintText = new();
    /// <summary>
    /// Zero or one, kept as a number because it is added to the spice count for layering.
    /// </summary>
    public int isWine;
    public List<ItemSpice> mixes = [];
    /// <summary>
    /// The first spice named Cucumber; it shrinks during the stirring and is faded on its own in
    /// Pouring.
    /// </summary>
    public ItemSpice? coriander;
    public List<ItemMovingBase> orders = [];

    public enum State { Normal, Mix, Pour, Pouring, Fire, Done }

    public bool isFire => stove.IsOn;

    public override bool IsCanMove => state == State.Pour;

    public override bool OnTake(IItemMoving item)
    {
        // Only the front of the list is accepted, and a refusal changes nothing. An empty list
        // gives null, which matches no real item.
        if (!isFire || orders.FirstOrDefault() != item)
            return false;
        switch (item)
        {
            case ItemSpice spice:
                orders.Remove(spice);
                mixes.Add(spice);
                spice.Node.SetParent(Node);
                spice.Node.LocalPosition = (0.078f, -0.123f, 1);
                // The spice is already counted, so the first gets 1. Wine after two spices sorts
                // at 3, and the next spice gets 1 + 3 = 4, leaving the wine a number of its own.
                spice.OnActive(isWine + mixes.Count);
                CheckMix();
                if (coriander is null && spice.ItemName == DecoreItem.NameType.Cucumber)
                {
                    coriander = spice;
                    Report(4, 6);
                }
                Report(Step.SpiceInPan);
                // Values 0 to 2 report 2 to 4; higher ones report nothing here.
                if ((int)spice.ItemName <= 2)
                    Report(4, 2 + (int)spice.ItemName);
                Report(3, 5);
                return true;
            case Wine bottle:
                orders.Remove(bottle);
                bottle.ChangeState(Wine.State.Pouring);
                bottle.OnMove(Node.Position.Flat() + Vec3.Right * 0.1f, 0.2f);
                wine.Node.ScaleTo(1, 0.5f).Delay(0.4f);
                wine.SortingOrder = mixes.Count + 1;
                isWine = 1;
                CheckMix();
                Report(Step.WineInPan);
                Report(4, 5);
                return true;
            default:
                return false;
        }
    }

    public void CheckMix()
    {
        // Checked after spices and wine alike, since either may come last: the fourth spice after
        // the wine, or the wine after the fourth spice.
        if (mixes.Count > 3 && isWine > 0)
            ChangeState(State.Mix);
    }

    /// <summary>One step of stirring, from the spoon.</summary>
    public void SetSpice()
    {
        // Stirring over a cold stove adds nothing, but the time already gained is kept.
        if (state != State.Mix || !isFire)
            return;
        time += GameTime.Delta;
        Haptics.Play(HapticPattern.SoftImpact);
        foreach (var spice in mixes)
            spice.SetTime(time);
        // Goes on without returning, so that this last call still brings the colour to full; the
        // check at the top stops later calls.
        if (time >= StirFor)
            ChangeState(State.Pour);
        if (time > SteamAfter)
        {
            if (smokeVFX is { IsPlaying: false })
                smokeVFX.Play();
            if (!IsPlaying(Fx.Fry))
                Play(Fx.Fry, loop: true);
        }
        if (time > ColourAfter)
        {
            // At 3.5 seconds the mix is half opaque, while the wine's own layer turns clear at
            // once.
            mix.Color = mix.Color.WithAlpha(Maths.Clamp01(time - ColourAfter));
            wineColor.Color = mix.Color.WithAlpha(0);
            foreach (var spice in mixes)
            {
                if (spice.ItemName == DecoreItem.NameType.Cucumber)
                    spice.SetScale(Utilities.GetMapValue(time - ColourAfter, 0, 1, 0.3f, 0.15f));
                else
                    spice.SetAlpha(time - ColourAfter);
            }
        }
    }

    /// <summary>Told by the pan's stove at each switch.</summary>
    public void SetFire()
    {
        // Relighting after enough stirring brings the steam back at once, without waiting for the
        // spoon.
        if (time > SteamAfter && isFire)
        {
            smokeVFX?.Play();
            Report(Step.TurnOnStove_2);
            Report(4, 10);
            return;
        }
        // Reached at a switch-off, or at a switch-on with little stirring done.
        if (time < SteamAfter || state is State.Fire or State.Done)
            StopSteam();
        if (!isFire)
            hintText.OnActiveHint();
    }

    private void StopSteam()
    {
        // The wisps out fade as they rise, rather than vanish with the fire.
        smokeVFX?.Stop();
        Stop(Fx.Fry);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Stop(Fx.Fry);
    }

    protected override void Enter(State entered)
    {
        switch (entered)
        {
            case State.Mix:
                Report(Step.MixInStart);
                break;
            case State.Pour:
                sparkVFX?.Play();
                Play(Fx.Blink);
                Report(4, 7);
                break;
            case State.Pouring:
                Pouring();
                break;
            case State.Fire:
                OnBack();
                Report(Step.MixInBowl);
                // With the stove already off, no later switch-off would end the steam, so it ends
                // here; otherwise SetFire does it.
                if (!isFire)
                    StopSteam();
                break;
            case State.Done:
                Report(Step.TurnOffStove_2);
                break;
        }
    }

    private void Pouring()
    {
        Later(this, 1.5f, () => ChangeState(State.Fire));
        // Restarts the counter as the fade's clock. Being under SteamAfter again, it also makes
        // SetFire stop the steam rather than restart it.
        time = 0;
        Tween.To(mix, () => mix.Color.A, a => mix.Color = mix.Color.WithAlpha(a), 0, 0.5f).Delay(0.5f).OnUpdate(() =>
        {
            // Doubled, so that half a second of fading takes the value from 0 to about 1.
            time += GameTime.Delta * 2;
            coriander?.SetAlpha(time);
        });
        mix.Node.Parent!.ScaleTo(0.5f, 1.5f).Delay(0.5f);
        wine.Node.Active = false;
        Level.NextHint();
        Report(4, 8);
    }
}
