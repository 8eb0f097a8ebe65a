namespace Quorrel.Engine;

public static class BackKey
{
    /// <summary>Sets <see cref="Button.AnswersBack"/>, for use inside an expression.</summary>
    public static T PressedByBack<T>(this T button) where T : Button
    {
        button.AnswersBack = true;
        return button;
    }
}
