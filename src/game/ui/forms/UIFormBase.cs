namespace Quorrel.Game;

/// <summary>
/// A screen or popup that any owner can open and close. A form that animates calls the base <see cref="Show"/> first,
/// and the base <see cref="Hide"/> once its closing has ended.
/// </summary>
public class UIFormBase : Component
{
    /// <summary>The form's own switch, whatever its parents'.</summary>
    public bool IsShowed => Node.Active;

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Redraws the content.</summary>
    public virtual void Refresh() { }

    public virtual void OnCloseButtonClicked() => Hide();
}
