namespace Quorrel.Game;

/// <summary>A tab of the games room. A locked one still answers, so that the room can say why it is locked.</summary>
public sealed class ButtonSelectMode : Component
{
    public required Node onObject;
    public required Node textObject;
    public required Node offObject;
    public required UiImage bgOff;
    public required UiImage iconOff;
    public Node? iconNoti;
    public Node? iconLockMode;
    public Color colorOff = "#B9B2AC";

    public required GameMode Mode { get; init; }
    public Callbacks<GameMode> OnClick { get; } = [];

    public void SetSelected(GameMode mode)
    {
        onObject.Active = textObject.Active = mode == Mode;
        offObject.Active = mode != Mode;
    }

    public void SetIconNoti(bool isShow) => iconNoti?.Active = isShow;

    public void SetStatus(bool isLock)
    {
        if (iconLockMode is null)
            return;
        bgOff.Color = iconOff.Color = isLock ? colorOff : Color.White;
        iconLockMode.Active = isLock;
    }

    protected override void OnCreated() => Node.Get<Button>().Clicked.Add(() => OnClick.Invoke(Mode));
}
