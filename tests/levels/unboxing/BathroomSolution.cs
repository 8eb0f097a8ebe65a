/*
 * Empties the box, puts the bathroom's items away and ends by dragging the duck into the bath.
 * Some items need the curtain or the mirror cabinet in a certain state, so a callback sets that up
 * before each item is placed, through Toggle.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class BathroomSolution : Solution<BathroomScene, PimPlovarRoomLevel4>
{
    protected override void Play(Hand hand, PimPlovarRoomLevel4 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var curtain = level.duck.bathCurtain;
        var cabinet = level.items.OfType<PimMirrorGlass>().Single().mirrorFrame;
        var (curtainShown, cabinetShown) = (false, false);
        Unpacking.PutAway(hand, level.items, before: item =>
        {
            switch (item)
            {
                // The condition covers both item types. Tapping only when the curtain is not yet
                // open keeps a second tap from undoing the first.
                case PimBottleShampoo or PimItemBehindBathCurtain when curtain.State != PimBathCurtainState.Open:
                    Toggle(hand, curtain, () => curtain.State == PimBathCurtainState.Open, hint: !curtainShown);
                    curtainShown = true;
                    break;
                case PimIndividualBox when cabinet.State != PimMirrorFrameState.Open:
                    Toggle(hand, cabinet, () => cabinet.State == PimMirrorFrameState.Open, hint: !cabinetShown);
                    cabinetShown = true;
                    break;
                // The glass needs the cabinet shut, the opposite of the boxed items, so the
                // cabinet may be tapped back and forth as the order of items demands.
                case PimMirrorGlass when cabinet.State != PimMirrorFrameState.Close:
                    Toggle(hand, cabinet, () => cabinet.State == PimMirrorFrameState.Close, hint: false);
                    break;
            }
        });

        // The duck goes into the bath with its curtain drawn back.
        var duck = level.duck;
        // The duck cannot be taken until its collider is enabled.
        hand.WaitUntil(() => duck.coll2d.Enabled);
        if (curtain.State != PimBathCurtainState.Open)
            Toggle(hand, curtain, () => curtain.State == PimBathCurtainState.Open, hint: false);
        hand.Drag(duck, to: duck.rangeCheck.Node, hint: true);
    }

    private static void Toggle(Hand hand, Component toggle, Func<bool> done, bool hint)
    {
        hand.Tap(toggle);
        if (hint)
            hand.MarkHint();
        // Waits for the new state, so the next drag does not start while the toggle is still
        // changing.
        hand.WaitUntil(done);
    }
}
