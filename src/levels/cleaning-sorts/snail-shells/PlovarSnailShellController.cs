/*
 * Handles one draggable shell from pick-up to final snap. Press lifts it, drag moves it within
 * limits, and release runs CheckItemPlacement, which either tilts it where it lies or locks it and
 * raises OnCheckWin. PlovarLevelSortSnailShell listens to that and reads IsCorrect on its shells.
 * StartUp must run first, as it fetches the renderer and collider the rest use.
 */
namespace Alvenor;

/// <summary>A snail shell that snaps onto the first of its own places within reach and stays there for good.</summary>
public class PlovarSnailShellController : PimEventTriggerBehaviour
{
    public required Node[] placeholders;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Sound pickSfx, placeSfx;
    public int minLayer = 1;
    public required float dropDistance;
    public float minAngle = -30, maxAngle = 30;
    public float minY = -7;

    protected Collider2D coll2d = null!;
    protected SpriteRenderer spriteRenderer = null!;
    protected Vec3 mOffset;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; set; }

    /// <summary>
    /// One counter for the class rather than a field per shell, so the shell picked last goes above
    /// those picked before: 51, then 52.
    /// </summary>
    protected static int maxLayer
    {
        get => LayerCounter<PlovarSnailShellController>.Current.Value;
        set => LayerCounter<PlovarSnailShellController>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp()
    {
        maxLayer = 50;
        spriteRenderer = Node.Get<SpriteRenderer>();
        coll2d = Node.Get<Collider2D>();
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        mOffset = Node.Position - GetMouseWorldPos() + offsetVector;
        // The pointer cancels out, so this is the shell's own position plus offsetVector: grabbing
        // it off centre does not make it jump to the finger.
        var goal = GetMouseWorldPos() + mOffset;
        var view = Camera.Main.View;
        Node.Position = new(Maths.Clamp(goal.X, -view.Right, view.Right), Maths.Clamp(goal.Y, minY, view.Top), goal.Z);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
        OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(GetMouseWorldPos() + mOffset, minY);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!IsBlocked)
            CheckItemPlacement();
    }

    protected virtual void PlaySoundAndVibrate(Sound clip, HapticPattern type)
    {
        AudioManager.PlaySFX(clip);
        Haptics.Play(type);
    }

    /// <summary>Run at the end of every pick-up, for kinds of shell that do more.</summary>
    protected virtual void OnHandleMouseDown()
    {
    }

    protected virtual void CheckItemPlacement()
    {
        // The first match in array order wins, not the nearest; no match gives null, which is a
        // miss.
        var place = placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance));
        if (place is null)
        {
            // A miss is silent: the shell shrinks back and tilts where it lies.
            Node.ScaleTo(sizeInit, 0.3f);
            Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
            return;
        }
        IsBlocked = true;
        // Must be set before OnCheckWin.Invoke, or the level would find the last shell still
        // unplaced and not end.
        IsCorrect = true;
        coll2d.Enabled = false;
        // In the snail scene this is 4, over the snail's 2 and the printed place's 3.
        spriteRenderer.SortingOrder = minLayer;
        Node.MoveTo(place.Position, 0.15f);
        Node.ScaleTo(sizeInit, 0.3f);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnCheckWin.Invoke();
    }
}
