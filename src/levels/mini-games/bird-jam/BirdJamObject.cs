namespace Alvenor;

/// <summary>A bird in a queue of the bird jam. Only an awake bird at the front answers a tap.</summary>
public sealed class BirdJamObject : Component
{
    public required Skeleton skeBird;
    public string idleAnim = "idle", flyAnim = "fly", sleepAnim = "sleep", doneAnim = "done";
    public required BirdJamType birdType;
    public bool IsBlocked { get; set; }

    public Skeleton mesh => skeBird;

    public Callbacks<BirdJamObject> OnSlectBird { get; } = [];

    /// <summary>The order that the last bird picked was raised to.</summary>
    public static int maxLayer => World.Get<Flock>().maxLayer;

    public void SetIdleAnim(bool loop = true) => skeBird.Play(idleAnim, loop);

    public void SetFlyAnim(bool loop = true) => skeBird.Play(flyAnim, loop);

    public void SetSleepAnim(bool loop = true) => skeBird.Play(sleepAnim, loop);

    public void SetDoneAnim(bool loop = true) => skeBird.Play(doneAnim, loop);

    protected override void OnPointerPressed()
    {
        if (IsBlocked || !LevelBase.instance.IsAllowInteract)
            return;
        IsBlocked = true;
        mesh.SortingOrder = ++World.Get<Flock>().maxLayer;
        OnSlectBird.Invoke(this);
    }

    // Shared by every bird of the level, and gone with it.
    private sealed class Flock
    {
        public int maxLayer = 30;
    }
}
