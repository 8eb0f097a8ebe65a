namespace Fennick.LevelMakeUp;

/// <summary>A comb, a dryer or the like. It stays on top until it is home again.</summary>
public class DragObject : WorkingTool
{
    /// <summary>Home is kept in the parent's space, and so moves with a tray.</summary>
    public bool useInitialLocalPos;

    /// <summary>Home is where <see cref="initialPosOverride"/> stands in the first frame.</summary>
    public bool overrideInitialPos;

    public Node? initialPosOverride;

    /// <summary>Runs twice a frame while it is held: for the pointer's move, and for its own.</summary>
    protected virtual void MouseDrag() { }

    protected sealed override void OnFollowed() => MouseDrag();
    protected override void OnHome() => sprite.SortingOrder = spriteOrderOnRelease;

    private protected override RestPlace FindRestPlace() =>
        RestPlace.Of(overrideInitialPos && !useInitialLocalPos ? initialPosOverride! : Node, useInitialLocalPos);
}
