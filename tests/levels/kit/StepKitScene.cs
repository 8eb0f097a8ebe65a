/*
 * Builds a small level in code and wires its stages together. Build lays out the props and hands
 * them to StepKitLevel, whose washing stage is armed in OnFirstFrame. Finishing that stage leads
 * to Serve, and finishing Serve's leads to the meal, so the order of the arguments to
 * AddStepActions is the order of play.
 */
using Fennick;
using Fennick.Cooking;

namespace Quorrel.Kit.Tests;

/// <summary>Wash the plate, put the burger on it, and serve it.</summary>
public sealed class StepKitScene : StepScene
{
    protected override void Build()
    {
        Stage(Backdrops.Counter);
        var plate = Sprite("tools/plate", at: (0, -0.8f), scale: 1.6f);
        var dirt = Sprite("tools/plate-dirt", order: 1, parent: plate).Wiped();
        var sink = Group("sink", at: (1.5f, -3.6f));
        Touchable("tools/sponge", order: 5, parent: sink).AsTool().Paints(dirt);
        var tray = Group("tray", at: (-1, -3.6f));
        Sprite("tools/tray", scale: 0.8f, parent: tray);
        var burger = Touchable("food/burger", order: 5, parent: tray).SnapsTo(Place((0, -0.8f)));

        Root.Add(new StepKitLevel
        {
            emoji = Emoji((1.5f, 1.5f)),
            dirt = dirt,
            sink = sink.Slides(to: Direction.Right),
            tray = tray.Slides(from: Direction.Left).Hidden(),
            burger = burger,
            meal = Meal("food/burger", scale: 1.5f, cooked: burger),
        });
    }
}

public sealed class StepKitLevel : StepByStepLevel
{
    public required DrawTarget dirt;
    public required ShowObjectEffect sink, tray;
    public required NSnapObject burger;
    public required ActiveEatingScene meal;

    protected override void InitStepActions() => AddStepActions(Serve, meal.ShowVfx);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dirt.Active();
        // The rubbing need not be complete: once the counter is within 0.85 to 1 the rest is
        // erased, and the step ends only in EraseAll's callback.
        dirt.ChangeCounterEvent((0.85f, 1), () => dirt.EraseAll(() => FinishStep(), 0.3f));
    }

    private void Serve()
    {
        sink.Hide();
        tray.Show();
        // The snap is listened for only from here on, so it cannot finish the washing step.
        burger.AddSnapEvent(() => FinishStep(showEmoji: false));
    }
}
