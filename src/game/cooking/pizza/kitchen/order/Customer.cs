/*
 * Plays the customer's clips through one pending slot, made of the awaited clip's name and its
 * follow-up. PlayOnce fills the slot and queues a loop behind the clip; the skeleton's Completed
 * event empties it in OnComplete and runs the follow-up. OrderScene builds its cycle on these
 * follow-ups, and reads IsActive to learn whether someone still stands at the counter.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// A customer at the counter: walks in, orders, cheers or sulks, and walks out, each one-shot reporting its end once.
/// A newer one-shot replaces the awaited one, whose follow-up then never runs.
/// </summary>
public sealed class Customer : Component
{
    public required Skeleton skel;
    public required SortingOrderController sortingOrderController;
    public string appearAnim = CustomerRig.Appear;
    public string orderAnim = CustomerRig.Order;
    public string disapearAnim = CustomerRig.Disappear;
    public string idleDisapear = CustomerRig.Away;
    public string idleAnim = CustomerRig.Idle;
    public string happyAnim = CustomerRig.Happy;
    public string angryAnim = CustomerRig.Angry;
    public string angryIdle = CustomerRig.AngryIdle;

    private string playingAnim = "";
    private Action? cachedAction;
    private bool active;

    public bool IsActive => active;

    protected override void OnCreated()
    {
        skel.Completed.Add(OnComplete);
        skel.Clear(0);
        skel.Play(idleDisapear, loop: true);
        SetOrder(-20);
    }

    private void SetOrder(int order)
    {
        sortingOrderController.fixedSortingOrder = true;
        sortingOrderController.sortingOrder = order;
        sortingOrderController.FetchSortingOrder();
    }

    private void OnComplete(ClipRun run)
    {
        // Ends of the queued loops, and of a clip that has since been replaced, do not match the
        // awaited name and are dropped here.
        if (playingAnim.Length == 0 || run.Name != playingAnim)
            return;
        Log.Info("Anim Done: " + playingAnim);
        // The slot is emptied before the follow-up runs, because that may start a one-shot itself,
        // as the cheer in OrderScene.React starts the order wave. Clearing afterwards would wipe
        // the new entry.
        var action = cachedAction;
        (cachedAction, playingAnim) = (null, "");
        action?.Invoke();
    }

    private void PlayOnce(string clip, string loop, Action? done)
    {
        (playingAnim, cachedAction) = (clip, done);
        skel.Play(clip, loop: false);
        skel.Queue(loop, loop: true);
    }

    public void ActiveCustomer(Action? done)
    {
        active = true;
        SetOrder(0);
        PlayAppearAnim(done);
    }

    /// <summary>
    /// The customer counts as active, and keeps the front sorting order, until the walk-out clip
    /// has ended; only then does the caller's follow-up run.
    /// </summary>
    public void DeactiveCustomer(Action? done) => PlayDisapearAnim(() =>
    {
        active = false;
        SetOrder(-20);
        done?.Invoke();
        AddAnimDisapperIdle();
    });

    public void PlayAppearAnim(Action? done) => PlayOnce(appearAnim, idleAnim, done);

    public void PlayDisapearAnim(Action? done) => PlayOnce(disapearAnim, idleDisapear, done);

    public void PlayOrderAnim(Action? done) => PlayOnce(orderAnim, idleAnim, done);

    public void PlayHappyAnim(Action? done) => PlayOnce(happyAnim, idleAnim, done);

    public void PlayAngryAnim(Action? done) => PlayOnce(angryAnim, angryIdle, done);

    public void AddAnimIdle() => skel.Queue(idleAnim, loop: true);

    public void AddAngryIdle() => skel.Queue(angryIdle, loop: true);

    public void AddAnimDisapperIdle() => skel.Queue(idleDisapear, loop: true);
}
