namespace Marrowin.Cooking.Lobster;

/// <summary>
/// The sauce: the spices cut and back in their bowls bring in the pan; then done with the sauce in the wooden bowl,
/// the steamed lobster out on its plate, the lid back on and both stoves off.
/// </summary>
public sealed class LevelStep_3 : LevelStepBase
{
    /// <summary>Where the filled wooden bowl waits for the dish.</summary>
    public Vec3 woodBowlRest = (-1.54f, 3, 0);

    public ActionAnim[] anims = [];
    public required WoodBowl woodBowl;
    public required ElectricStove stove;
    public required ElectricStove stoveStream;
    public required PotLid potLid;
    public Sprite? hint_1, hint_2;
    public ActionAnim[] animas = [];
    public ItemSpice[] items = [];

    public override bool IsDone()
    {
        var level = LevelControl.Ins!;
        if (animas.Length > 0 && !animas[^1].Node.Active)
        {
            if (items.Any(spice => !spice.IsState(ItemSpice.State.Spice)))
                return false;
            foreach (var action in animas)
                action.Active();
            level.SetHint(hint_1);
            level.SetHintTextDone(4, 1);
        }
        return woodBowl.IsState(WoodBowl.State.Fill) && !stove.IsOn && potLid.IsDone && !stoveStream.IsOn;
    }

    public override void NextHint()
    {
        base.NextHint();
        LevelControl.Ins!.SetHint(hint_2);
    }

    public override void OnFinish(Action? continuation)
    {
        if (anims.Length > 0)
            anims[0].doneEvent.Add(() => woodBowl.Node.Position = woodBowlRest);
        foreach (var action in anims)
            action.Active();
        base.OnFinish(continuation);
    }
}
