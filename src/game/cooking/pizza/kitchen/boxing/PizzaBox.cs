/*
 * Shows the open box and plays its closing. SetActive fades both halves in or blanks them at once,
 * and Delevery starts a routine that steps through the two sprite lists, bounces the node, lifts
 * it and ends the scene. The touch handlers are empty, as the box serves as a target for what is
 * dropped on it.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The open box at the box place. With the pizza in it, it folds shut, bounces and rises out of the kitchen.</summary>
public sealed class PizzaBox : PizzaTouchObject
{
    public required SortingOrderController sortingOrderController;
    public required List<Sprite> animBottom;
    public required List<Sprite> animTop;
    public required SpriteRenderer sprBottom;
    public required SpriteRenderer sprTop;

    public override void OnTouchDown(Vec2 pos) { }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos) { }

    public override void ResetToStart()
    {
        // Stopped first, or a closing under way would go on changing sprites and end the scene
        // after the reset.
        StopAllRoutines();
        base.ResetToStart();
        sprBottom.Sprite = animBottom[0];
        sprTop.Sprite = animTop[0];
        SetActive(false);
    }

    public override void SetActive(bool active)
    {
        isActive = active;
        sprBottom.KillTweens();
        sprTop.KillTweens();
        if (!active)
        {
            sprBottom.Alpha = sprTop.Alpha = 0;
            return;
        }
        // Silent when there is no gameplay instance or the pizza scene isn't active.
        if (GameplayPizza._Instance?.scenePizza.SceneActive == true)
            SoundController.PlaySfx(ESoundEffect.SoundBoxClose);
        sprBottom.FadeTo(1, 0.5f);
        sprTop.FadeTo(1, 0.5f);
    }

    public void Delevery() => StartRoutine(IEDelevery());

    private IEnumerator IEDelevery()
    {
        yield return Wait.Seconds(0.3f);
        // One index serves both lists, so animTop needs at least as many frames as animBottom.
        for (var i = 0; i < animBottom.Count; i++)
        {
            yield return Wait.Seconds(0.1f);
            sprBottom.Sprite = animBottom[i];
            sprTop.Sprite = animTop[i];
        }
        SoundController.PlaySfx(ESoundEffect.SoundBoxClose);
        var bounce = Tween.Sequence(Node);
        bounce.Append(Node.ScaleTo(new Vec2(1.05f, 0.95f), 0.1f));
        bounce.Append(Node.ScaleTo(new Vec2(0.98f, 1.02f), 0.15f));
        // The bounce ends at scale one, so the box rises undistorted.
        bounce.Append(Node.ScaleTo(Vec3.One, 0.1f));
        yield return bounce;
        yield return Wait.Seconds(0.5f);
        yield return Node.LocalMoveTo(Node.LocalPosition + new Vec3(0, 10, 0), 2);
        Gameplay.scenePizza.EndScene();
    }
}
