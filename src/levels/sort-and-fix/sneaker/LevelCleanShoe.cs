/*
 * Runs the sneaker's steps as a small state machine over currentStep and _doneSteps. Tool events
 * switch a painter and its sound on and off; a counter entering its range marks the step done
 * through DoneStep. The step stays current until TryNextStep, on letting the tool go, finds it
 * done and calls OnNextCurrentStep, which prepares the next one. Drying is the exception: it is
 * not entered in _doneSteps, and the dryer advances it directly.
 */
namespace Fennick.LevelCleanShoe;

/// <summary>
/// Scrub, rinse, brush, rinse, glue, press the sole on, dry, and put the shoe away. Painting completes a step, and letting the
/// tool go starts the next. The scene ends the level.
/// </summary>
public sealed class LevelCleanShoe : XarLevelBase
{
    /// <summary>
    /// These run without gaps in playing order because OnNextCurrentStep adds one each time, and
    /// the tools' useInSteps lists hold the same numbers, such as 1 and 3 for the water.
    /// </summary>
    public const int Scrub = 0, FirstRinse = 1, Brushing = 2, SecondRinse = 3, Gluing = 4, Pressing = 5, Drying = 6, Placing = 7;

    public required EmojiControl emoji;

    /// <summary>For the washing, the sole, and the drying.</summary>
    public Sprite[] hintList = [];

    public required CleanShoeObject water;
    /// <summary>
    /// Its Target is swapped between the foam due for rinsing and fakeTexture, so one water tool
    /// serves both rinses.
    /// </summary>
    public required Brush waterDecal;

    /// <summary>Takes the water while there is nothing to rinse.</summary>
    public required PaintableTexture fakeTexture;
    public required Painter waterPaint, spongePaint, brushPaint, gluePaint;
    public required Node waterSound, spongeSound, brushSound, glueSound;
    public required PaintableTexture foamSpongeMask, foamBrushMask;
    public required SpriteRenderer dustSpongeFx, dustBrushFx;
    public required CounterEvent spongeCounter, brushCounter, glueCounter;

    /// <summary>The ranges in which the foam counts as rinsed.</summary>
    public required Vec2 spongeChangeCounterAfterDone, brushChangeCounterAfterDone;

    public required InteractObject glueInteract;
    public required Node shoeOldTex, shoeNewTex;
    public required SpriteRenderer glueDoneTex;
    public required Renderer glueMesh;
    public required SnapPoint glueSnapPoint;
    public required SnapObject shoeSnapObject;

    /// <summary>
    /// A step can be in here and still be current: the work is finished, but the tool has not been
    /// let go.
    /// </summary>
    private readonly HashSet<int> _doneSteps = [];
    private int currentStep;

    /// <summary>The step being played; the framework's counter holds the last one done.</summary>
    public new int CurrentStep => currentStep;

    public void OnPickSponge() => Switch(currentStep == Scrub, spongePaint, spongeSound, true);

    /// <summary>
    /// The switch-off works only while Scrub is current, so it must run before TryNextStep moves
    /// on, or paint and sound would stay on. The other tools' release handlers depend on the same
    /// order.
    /// </summary>
    public void OnUnPickSponge() => Switch(currentStep == Scrub, spongePaint, spongeSound, false);

    public void OnUseWater() => Switch(water.UseInSteps.Contains(currentStep), waterPaint, waterSound, true);

    public void OnUnUseWater() => Switch(water.UseInSteps.Contains(currentStep), waterPaint, waterSound, false);

    public void OnPickBrush() => Switch(currentStep == Brushing, brushPaint, brushSound, true);

    public void OnUnPickBrush() => Switch(currentStep == Brushing, brushPaint, brushSound, false);

    public void OnUseGlue() => Switch(currentStep == Gluing, gluePaint, glueSound, true);

    public void OnUnUseGlue() => Switch(currentStep == Gluing, gluePaint, glueSound, false);

    public void OnSpongeDone()
    {
        if (DoneStep(Scrub))
            FadeAway(dustSpongeFx);
    }

    public void OnBrushDone()
    {
        if (DoneStep(Brushing))
            FadeAway(dustBrushFx);
    }

    public void OnGlueDone()
    {
        if (DoneStep(Gluing))
            _hint = hintList.ElementAtOrDefault(1);
    }

    public void OnAttachShoeDone()
    {
        if (!DoneStep(Pressing))
            return;
        shoeOldTex.Active = glueMesh.Node.Active = false;
        shoeNewTex.Active = glueDoneTex.Node.Active = true;
        // The dryer skips points whose isSnap is set, and this one starts out set, so the dryer
        // cannot settle there before the sole is pressed on.
        glueSnapPoint.ForceChangeSnap(false);
        _hint = hintList.ElementAtOrDefault(2);
    }

    public void OnDryGlueDone()
    {
        // The shoe can be moved once the half-second fade ends, while the dryer is still in place.
        // The step itself advances later, when the dryer is home.
        if (currentStep == Drying)
            FadeAway(glueDoneTex).OnComplete(() => shoeSnapObject.Enabled = true);
    }

    public bool IsCurrentStepDone() => _doneSteps.Contains(currentStep);

    /// <summary>A tool carried to the shoe out of its step: it goes home, and the mistake is heard as well as seen.</summary>
    public void OnWrongCurrentStep()
    {
        Refusal.Heard();
        emoji.ShowNegative();
    }

    public void TryNextStep()
    {
        if (IsCurrentStepDone())
            OnNextCurrentStep();
    }

    /// <summary>
    /// Does not check that the old step is done; TryNextStep does that. Drying has no case because
    /// the dryer's point was already opened when the sole went on.
    /// </summary>
    public void OnNextCurrentStep()
    {
        switch (++currentStep)
        {
            case FirstRinse:
                Rinse(FirstRinse, foamSpongeMask, spongeCounter, spongeChangeCounterAfterDone);
                break;
            case Brushing:
                Arm(brushCounter);
                break;
            case SecondRinse:
                Rinse(SecondRinse, foamBrushMask, brushCounter, brushChangeCounterAfterDone);
                break;
            case Gluing:
                Arm(glueCounter);
                break;
            case Pressing:
                glueInteract.Node.Active = true;
                break;
            case Placing:
                shoeSnapObject.Enabled = true;
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Scrub is step 0, which OnNextCurrentStep never enters, so its counter has to be started
        // here.
        this.WaitOneFrame(() => spongeCounter.Enabled = true);
        _hint = hintList.ElementAtOrDefault(0);
    }

    /// <summary>
    /// When the step is not due, a call to switch off is ignored as well.
    /// </summary>
    private static void Switch(bool isDue, Painter paint, Node sound, bool isOn)
    {
        if (isDue)
            paint.Enabled = sound.Active = isOn;
    }

    private static Tween FadeAway(SpriteRenderer picture) =>
        picture.FadeTo(0, 0.5f).OnComplete(() => picture.Node.Active = false);

    /// <summary>False for a step that is not being played, or is done already.</summary>
    private bool DoneStep(int step)
    {
        // The step is compared first, so a late or early event records nothing; Add then returns
        // false on a repeat, which keeps the praise to once a step.
        if (step != currentStep || !_doneSteps.Add(step))
            return false;
        SetStep(step);
        emoji.ShowPositive();
        return true;
    }

    private void Arm(CounterEvent counter)
    {
        counter.Node.Active = true;
        // The node is switched on at once, but counting waits two frames more.
        this.WaitFrames(() => counter.Enabled = true, 2);
    }

    private void Rinse(int step, PaintableTexture foam, CounterEvent counter, Vec2 range)
    {
        waterDecal.Target = foam;
        counter.Range = range;
        // This counter has already served to report the foam as spread. Without clearing, that
        // handler would stay beside the rinsing one. With the sneaker's ranges, the foam is done
        // at 0.85 or more, then rinsed at 0.12 or less.
        counter.Entered.Clear();
        counter.Entered.Add(() =>
        {
            if (!DoneStep(step))
                return;
            // The water may still be held, so it is turned away from the foam before the remainder
            // is erased and the layer switched off.
            waterDecal.Target = fakeTexture;
            XarUtilities.CompleteTexture(foam, CompletePaintTextureState.Erase, () => foam.Node.Active = false);
        });
    }
}
