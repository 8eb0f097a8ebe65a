/*
 * Routes each touch to the Level43ItemDrag under the finger, and ends the level once the shirt
 * holds no more hair. A touch runs through onDrag, OnMove and onDrop, and the roller is let go at
 * once until the cat's drop has set isCatToSlot. The roller's head calls CheckWin after each hair
 * it takes.
 */
namespace Dellamy.Game.Level43;

/// <summary>Carry the cat off the T-shirt, then roll the lint roller over it until no hair is left.</summary>
public sealed class Level43 : PommerLevelBase
{
    public const string CatName = "cat", ToolName = "tool";

    /// <summary>The win.</summary>
    public required Sound[] audioClips;

    /// <summary>The hair still lying on the shirt.</summary>
    public required Node trCatFurTshirt;

    public bool isCatToSlot { get; set; }

    /// <summary>Work for later frames, one a frame, the latest first.</summary>
    public Stack<Action> stackActionUpdate { get; private set; } = [];

    public static Level43 Instance => (Level43)instance;

    private Level43ItemDrag? Held => gobTouchSelected?.Find<Level43ItemDrag>();

    public void CheckWin()
    {
        // Collect moves a hair to the roller's holder before it calls here, so the last hair
        // already leaves this count at 0.
        if (trCatFurTshirt.Children.Count > 0)
            return;

        Tween.Sequence(this).Wait(1).Append(() => AudioManager.PlaySFX(audioClips[0])).Wait(1).Append(EndGame);
    }

    public void DropGobSelectedByManual() => RemoveSelected();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        stackActionUpdate = [];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (stackActionUpdate.TryPop(out var action))
            action();
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        switch (gobTouchSelected?.Name)
        {
            case null:
                return;
            case CatName:
                Held?.onDrag();
                break;
            case ToolName when isCatToSlot:
                Held?.onDrag();
                break;
            default:
                RemoveSelected();
                break;
        }
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        // OnMove adds this to the item's position, so a Z of 0 keeps its depth.
        if (Held is { } item)
            item.OnMove(TakeMove().XY.WithZ(0));
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        // Held is read from gobTouchSelected, so the item hears of its drop before the base
        // handles the release.
        Held?.onDrop();
        base.UpEvent(screenPos);
    }
}
