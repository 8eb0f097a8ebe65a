namespace Quorrel.Cooking.Pizza;

/// <summary>A button of the play screen with one action and its words.</summary>
public sealed class PizzaButton : Component
{
    public required SkinButton btnBase;
    public Label[] txts = [];

    public void SetupButton(string text, Action? action)
    {
        btnBase.Clicked.Clear();
        if (action is not null)
            btnBase.Clicked.Add(action);
        SetText(text);
    }

    public void SetText(string text)
    {
        btnBase.Caption.Text = text;
        foreach (var label in txts)
            label.Text = text;
    }

    public void Show(bool shown) => btnBase.Node.Active = shown;
}
