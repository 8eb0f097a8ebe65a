namespace Quorrel.Cooking;

/// <summary>One of the five stars of the rating prompt, lit while it is within the chosen count.</summary>
public sealed class UIRateGameStarButton : Component
{
    public Node[] _objsShowOnActive = [];

    public int Index { get; private set; }

    public Callbacks<UIRateGameStarButton> onPointerDown { get; } = [];
    public Callbacks<UIRateGameStarButton> onPointerUp { get; } = [];

    public void SetUp(int index)
    {
        Index = index;
        var trigger = Node.Add<PointerTrigger>();
        trigger.On(PointerEventKind.Down, () => onPointerDown.Invoke(this)).On(PointerEventKind.Up, () => onPointerUp.Invoke(this));
    }

    public void ActiveStar()
    {
        foreach (var shown in _objsShowOnActive)
            shown.Active = true;
    }

    public void DeactiveStar()
    {
        foreach (var shown in _objsShowOnActive)
            shown.Active = false;
    }
}
