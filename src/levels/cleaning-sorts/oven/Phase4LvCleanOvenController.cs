/*
 * Each step unlocks the next through callbacks. The end of the pan lays out the sticks and frees
 * the charcoal; the sorted charcoal brings in the matches; the lit fire brings in the food box and
 * frees the sticks. Each stick laid down reports back, and the last one sends the box away, which
 * ends the phase.
 */
namespace Alvenor;

/// <summary>
/// Grilling: the view pans to the grill; lay in the charcoal, strike the match and drop it on, then lay every skewer over
/// the fire.
/// </summary>
public sealed class Phase4LvCleanOvenController : Component
{
    public required SkewerStickController[] skewerStickControllers;
    public Node[] objectToDisable = [];
    public required Node cam;
    public required float endPosCamX;
    public required BigMatchController matchController;
    public required CharacoalController characoalControl;
    public required ObjectMoveFromStartToEnd boxFood;
    public required ObjectMoveFromStartToEnd[] itemMatches;
    public required SpriteRenderer[] fireCharacoal;
    public required SpriteRenderer blackCharacoal;
    public ParticleEmitter[] smokeVfx = [];
    private Action? OnEndPhase;
    private bool isEnding;

    public void StartPlase4(Action onEndPhase)
    {
        SetUpPhase4();
        OnEndPhase = onEndPhase;
    }

    private void SetUpPhase4()
    {
        characoalControl.IsBlocked = true;
        characoalControl.OnFinishSort.Add(OnFinishSortCharacoal);
        matchController.OnFinishFire.Add(OnFinishFire);
        SetUpSkewerStick();
        cam.MoveXTo(endPosCamX, 1.5f).Ease(Ease.InOutQuart).OnComplete(() =>
        {
            // OnPhase4 gives the stick a new parent and position at once, without a slide, and
            // switches on its collider.
            foreach (var stick in skewerStickControllers)
                stick.OnPhase4();
            foreach (var each in objectToDisable)
                each.Active = false;
            characoalControl.IsBlocked = false;
        });
    }

    public void SetUpSkewerStick()
    {
        foreach (var stick in skewerStickControllers)
            stick.OnFinishSortSkewer.Add(OnFinishSortSkewer);
    }

    public void OnFinishSortCharacoal()
    {
        matchController.IsBlocked = true;
        // The match stays locked while it slides in; the first of these movers to arrive unlocks
        // it.
        foreach (var match in itemMatches)
            match.MoveObject(() => matchController.IsBlocked = false);
    }

    public void OnFinishFire()
    {
        blackCharacoal.FadeTo(0, 0.5f);
        foreach (var coal in fireCharacoal)
            coal.FadeTo(1, 0.5f);
        foreach (var smoke in smokeVfx)
            smoke.Play();
        foreach (var match in itemMatches)
            match.MoveObject((match.Node.X, -20), 1, Ease.InOutQuart);
        // Locked while the box slides in, until SetSkewerStickInitPos runs on its arrival.
        foreach (var stick in skewerStickControllers)
            stick.IsBlocked = true;
        boxFood.MoveObject(SetSkewerStickInitPos);
    }

    public void SetSkewerStickInitPos()
    {
        foreach (var stick in skewerStickControllers)
        {
            stick.IsBlocked = false;
            // Must come after the slide, because it records where the stick is now, and a stick
            // dropped off its place goes back to that spot.
            stick.SetInitPos();
        }
    }

    public void OnFinishSortSkewer()
    {
        // A stick sets IsDone before it reports, so the last one laid is already counted here.
        if (isEnding || !skewerStickControllers.All(stick => stick.IsDone))
            return;
        isEnding = true;
        // The phase's end is handed over as the mover's completion, so it runs only after the box
        // has slid down to -20.
        boxFood.MoveObject((boxFood.Node.X, -20), 1, Ease.InOutQuart, OnEndPhase);
    }
}
