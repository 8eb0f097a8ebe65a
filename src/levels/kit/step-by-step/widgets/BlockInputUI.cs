using Quorrel.PetGame;

namespace Fennick;

/// <summary>Spreads a blocking rect over the screen while the running pet game takes no input.</summary>
public class BlockInputUI : Component
{
    /// <summary>Left out, it is the node's own.</summary>
    public UiRect rect = null!;

    private LevelPetBase? _level;
    private Vec2 _sizeDelta;
    private Routine? shrinking;

    public void BlockInput()
    {
        shrinking?.Stop();
        if (_level is { IsAllowInteract: false })
            rect.SizeDelta = Screen.Size;
        else
            shrinking = this.WaitOneFrame(() => rect.SizeDelta = _sizeDelta);
    }

    protected override void OnCreated()
    {
        rect ??= Node.Rect;
        _sizeDelta = rect.SizeDelta;
    }

    protected override void OnFirstFrame()
    {
        _level = LevelPetBase.instance.OrNull();
        _level?.onBlockPlayerInteractChanged.Add(BlockInput);
    }
}
