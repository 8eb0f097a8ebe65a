namespace Fennick.LevelMakeUp;

/// <summary>Turns the time for which a tool is moved briskly over an area into a cross-fade of two looks.</summary>
public abstract class CombingZone : GatedBehaviour
{
    public required DragObject comb;
    public required SpriteRenderer combedHair;

    /// <summary>Seconds of work.</summary>
    public required float dryTime;

    /// <summary>The least <see cref="HeldTool.DragSpeed"/> that counts.</summary>
    public float combAcceptSpeed = 0.001f;

    public Callbacks onDryDone = [];

    private float _currentDryTime;

    /// <summary>Whether the tool is in the area, moving or not.</summary>
    public abstract bool IsCombing { get; }

    /// <summary>Pauses or resumes the count. The end of a block of the level's input resumes it too.</summary>
    public void SetTrack(bool canTrack) => _canInteract = canTrack;

    /// <param name="progress">From 0 to 1.</param>
    protected abstract void Show(float progress);

    protected virtual void OnWorked(float progress) { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _canInteract |= _level is null;
        _currentDryTime = dryTime;
        Reveal(combedHair);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (_currentDryTime <= 0 || !_canInteract || !IsCombing || comb.DragSpeed < combAcceptSpeed)
            return;
        _currentDryTime = MathF.Max(_currentDryTime - GameTime.Delta, 0);
        var progress = 1 - Ease.InOutSine.Evaluate(_currentDryTime / dryTime);
        Show(progress);
        OnWorked(progress);
        if (_currentDryTime <= 0)
            onDryDone.Invoke();
    }

    protected static void Reveal(SpriteRenderer picture) => picture.Enabled = picture.Node.Active = true;
}
