/*
 * Lets the player drag an instrument off the shelf and reports where it was let go. The stage
 * answers during MouseUp: either a capybara takes it, which calls OnBeUsed and blocks further
 * drags, or MoveToInitPos sends it back. ResetUsed makes it available again.
 */
using Alvenor;

namespace Quorrel.Game;

/// <summary>An instrument on the studio's shelf, to be dragged onto a capybara.</summary>
public sealed class CapySingingMusicalinstrument : PimEventTriggerBehaviour
{
    private const int maxLayer = 15;

    /// <summary>What the shelf shows while a capybara has it.</summary>
    public required Node usedObject;

    public required SpriteRenderer normalObject;
    public required List<VersionConfig> versionConfigs;

    private Vec3 initPos;
    private int minLayer;
    private Vec3 mOffset;
    private bool isDragging;

    public required MusicalItemName MusicalItemName { get; init; }
    public required string SkinSinging { get; init; }
    public required string AnimSinging { get; init; }

    /// <summary>Raised when it is let go.</summary>
    public Callbacks<CapySingingMusicalinstrument> OnUseMusicalInstrument { get; } = [];

    public bool IsBlock { get; private set; }

    public IReadOnlyList<VersionConfig> GetVersionConfigs() => versionConfigs;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        // Stops a glide back to the shelf that may still be running, which would pull against the
        // drag.
        Node.KillTweens();
        (isDragging, normalObject.SortingOrder, mOffset) = (true, maxLayer, Node.Position - GetMouseWorldPos());
        AudioManager.PlaySFX(Sounds.Pick);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        // The offset keeps the grabbed point under the pointer, and the clamp keeps the instrument
        // within the camera's view.
        if (!IsBlock && isDragging)
            Node.XY = Camera.Main.View.Clamp((GetMouseWorldPos() + mOffset).XY);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        isDragging = false;
        OnUseMusicalInstrument.Invoke(this);
        // IsBlock was false above, so if it is true now a listener has given the instrument to a
        // capybara, and the sound tells the player so.
        AudioManager.PlaySFX(IsBlock ? Sounds.Pop : Sounds.PutSoft);
    }

    public void MoveToInitPos()
    {
        normalObject.SortingOrder = minLayer;
        Node.LocalMoveTo(initPos, 0.1f);
    }

    /// <summary>
    /// Jumps home without a glide, as the picture is hidden in the same step and must be in its
    /// place when it is given back.
    /// </summary>
    public void OnBeUsed()
    {
        (Node.LocalPosition, normalObject.SortingOrder) = (initPos, minLayer);
        SetUsed(true);
    }

    public void ResetUsed() => SetUsed(false);

    /// <summary>
    /// The home place and layer are taken from how the scene set them up, so both must be final
    /// before this runs.
    /// </summary>
    protected override void OnCreated()
    {
        (initPos, minLayer) = (Node.LocalPosition, normalObject.SortingOrder);
        ResetUsed();
    }

    private void SetUsed(bool isUsed) => (IsBlock, usedObject.Active, normalObject.Node.Active) = (isUsed, isUsed, !isUsed);
}
