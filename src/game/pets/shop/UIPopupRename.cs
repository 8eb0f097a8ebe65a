namespace Quorrel.Game;

/// <summary>Asks for the pet's name.</summary>
public sealed class UIPopupRename : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required InputField inputField;
    public required Button[] btnsClose;
    public required Button btnApply;

    private Action<string>? _onApply;
    private Action? _onClose;

    /// <param name="currentPetName">What the field starts with.</param>
    /// <param name="onApply">Gets the name as typed.</param>
    /// <param name="onClose">Runs as the popup begins to close, also after applying.</param>
    public void Show(string currentPetName, Action<string> onApply, Action onClose)
    {
        (inputField.Text, _onApply, _onClose) = (currentPetName, onApply, onClose);
        Show();
    }

    public override void Show()
    {
        base.Show();
        animOpenClose.PlayAnimShow();
        inputField.Focus();
    }

    public override void Hide()
    {
        inputField.Blur();
        animOpenClose.PlayAnimHide(base.Hide);
        _onClose?.Invoke();
    }

    protected override void OnCreated()
    {
        btnApply.Clicked.Add(Apply);
        inputField.Submitted.Add(_ => Apply());
        foreach (var button in btnsClose)
            button.Clicked.Add(Hide);
    }

    private void Apply()
    {
        _onApply?.Invoke(inputField.Text);
        Hide();
    }
}
