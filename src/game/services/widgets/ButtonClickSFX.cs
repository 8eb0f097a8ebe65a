namespace Dellamy.Game.Level3;

/// <summary>Gives the button on its node the common click.</summary>
public sealed class ButtonClickSFX : Component
{
    protected override void OnFirstFrame() =>
        Node.Get<Button>().Clicked.Add(static () => AudioManager.PlaySFX(CommonSound.Click));
}
