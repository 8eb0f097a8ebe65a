namespace Quorrel.Game;

/// <summary>
/// Changes scenes behind a full-screen cover, on real time. One transition runs at a time: the <c>Transition</c>
/// methods answer false, and log an error, when they refuse another.
/// </summary>
public sealed class TransitionManager : Component
{
    // A new scene arrives in the frame after the cut, and what it loads by key in the frame after that.
    private const int FramesToSettle = 2;

    /// <summary>The longest that a new scene's opening keeps the cover up beyond its usual time.</summary>
    public const float MostHeldSeconds = 2.5f;

    /// <summary>Real time at which the new scene says its things stand in place; the cover is gone by then.</summary>
    private float openingSetAt;

    public TransitionSettings? defaultTransition;

    public required RandomizeColorSceneTransition.Config RandomizeConfig { get; init; }
    public Callbacks onTransitionBegin { get; } = [];
    public Callbacks onTransitionCutPointReached { get; } = [];
    public Callbacks onTransitionEnd { get; } = [];
    public bool runningTransition { get; private set; }

    /// <summary>Whether a new transition would be refused. Ask before changing any state for one.</summary>
    public static new bool IsRunning => Slot.Value is { runningTransition: true };

    private static InstanceSlot<TransitionManager> Slot => World.Get<InstanceSlot<TransitionManager>>();

    public static TransitionManager Instance()
    {
        if (Slot.Value is null)
            Log.Error("You tried to access the instance before it exists.");
        return Slot.Value!;
    }

    /// <summary>Loads a scene alone at the cut point.</summary>
    public bool Transition(string sceneName, TransitionSettings? transition = null, float startDelay = 0) =>
        Transition(() => Scenes.Load(sceneName), transition, startDelay);

    /// <summary>Covers and uncovers the screen with no change of scene.</summary>
    public bool Transition(TransitionSettings? transition = null, float startDelay = 0) =>
        Transition(() => { }, transition, startDelay);

    /// <summary>Runs an action at the cut point. The screen is uncovered afterwards, whatever the action did.</summary>
    public bool Transition(Action callbackInBetween, TransitionSettings? transition = null, float startDelay = 0)
    {
        if (runningTransition || (transition ?? defaultTransition) is not { } settings)
        {
            Log.Error("You have to assign a transition.");
            return false;
        }
        runningTransition = true;
        StartRoutine(Run(callbackInBetween, settings, startDelay));
        return true;
    }

    /// <summary>
    /// Said by a new scene whose things come into place as it opens, as a trolley that rolls in: the cover lifts so that it
    /// is gone that many seconds from now, once they stand still, and the first picture the player sees shows them in place
    /// and the first move. They are seen arriving through the lifting cover. Nothing while no transition is running.
    /// </summary>
    public static void OpeningSetsIn(float seconds)
    {
        if (Slot.Value is { runningTransition: true } manager)
            manager.openingSetAt = Math.Max(manager.openingSetAt, GameTime.RealNow + seconds);
    }

    protected override void OnCreated()
    {
        if (Slot.Value is not null)
        {
            Log.Error(
                $"There are {Scenes.All<TransitionManager>(includeInactive: true).Count()} Transition Managers in your scene. "
                + "Please ensure there is only one Transition Manager in your scene or overlapping transitions may occur.");
        }
        Slot.Value = this;
    }

    protected override void OnDestroyed() => Slot.Release(this);

    private IEnumerator Run(Action atCutPoint, TransitionSettings settings, float startDelay)
    {
        if (startDelay > 0)
            yield return Wait.RealTime(startDelay);
        Guarded.Run(onTransitionBegin.Invoke);
        var cover = Game.Transition.Cover(settings);
        yield return Wait.RealTime(settings.Adjusted(settings.transitionTime));

        openingSetAt = 0;
        Guarded.Run(onTransitionCutPointReached.Invoke);
        Guarded.Run(atCutPoint);
        yield return Wait.Frames(FramesToSettle);
        // While the screen is still covered, so that the new scene's first touch finds its outlines ready.
        SpriteOutline.FinishTracing();
        // A few frames past the time said, for what answers their arrival, as the guiding hand, to show too.
        var settled = openingSetAt + FramesToSettle * GameTime.RealDelta;
        var held = Math.Min(settled - GameTime.RealNow - settings.destroyTime, MostHeldSeconds);
        if (held > 0)
        {
            cover.Hold(held);
            yield return Wait.RealTime(held);
        }
        cover.Uncover();
        yield return Wait.RealTime(settings.destroyTime);

        runningTransition = false;
        onTransitionEnd.Invoke();
    }
}
