/*
 * Keeps a lid part's angle as a number, turns the node to match at each tap, and calls the level
 * both when a turn starts and when it ends.
 */
namespace Alvenor;

/// <summary>A part of the pumpkin's lid, turned a quarter at each tap until it is upright.</summary>
public sealed class HalloweenLidPartController : Component
{
    public required Node placeHolder;
    public Sound? clickSfx;
    public int currentAngleZ;

    public bool IsBlock { get; set; }
    public bool IsCorrect => currentAngleZ % 360 == 0;

    public Callbacks OnCheckComplete { get; } = [];
    public Callbacks OnFinishRotate { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown);

    protected override void OnFirstFrame() => RandomRotate();

    public void RandomRotate()
    {
        // The upper bound is left out, so the part starts at 90, 180 or 270 and needs three, two
        // or one taps.
        currentAngleZ = 90 * Rng.Range(1, 4);
        Node.LocalEuler = new Vec3(0, 0, currentAngleZ);
    }

    public void MoveToPlace() => Node.MoveTo(placeHolder.Position, 0.3f);

    public void MouseDown()
    {
        if (IsBlock)
            return;
        IsBlock = true;
        SortDrag.Answer(clickSfx);
        currentAngleZ += 90;
        Node.LocalRotateTo(new Vec3(0, 0, Node.LocalEuler.Z + 90), 0.3f).OnComplete(() =>
        {
            // Unblocked before the callback, so that the level's handler can block the part again.
            IsBlock = false;
            OnFinishRotate.Invoke();
        });
        OnCheckComplete.Invoke();
    }
}
