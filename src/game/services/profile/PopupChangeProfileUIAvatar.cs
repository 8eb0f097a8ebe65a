namespace Quorrel.Game;

/// <summary>An avatar to pick, ticked while it is the chosen one.</summary>
public sealed class PopupChangeProfileUIAvatar : Component
{
    public required UiImage imgAvar;
    public required Node gobTick;

    private int avarID;
    private Callbacks<int>? actChooseAvar;

    /// <param name="number">The avatar.</param>
    /// <param name="chosen">The cell raises it when tapped, and follows it.</param>
    public void Show(int number, Callbacks<int> chosen)
    {
        (avarID, actChooseAvar) = (number, chosen);
        Node.Name = $"Avatar {number}";
        imgAvar.Sprite = ProfilePictures.Avatar(number);
        chosen.Add(ListenerChooseAva);
        Node.Active = true;
    }

    public void ListenerChooseAva(int id) => gobTick.Active = id == avarID;

    public void OnclickChooseAvar() => actChooseAvar?.Invoke(avarID);
}
