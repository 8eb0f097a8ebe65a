namespace Quorrel.Game.Tests;

public class PauseCardReadingTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_pause_card_reads_sound_first_and_home_before_skip_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        // Built as a template, as the game keeps it: a live pause wants the game around it.
        var root = Node.Template("Pause");
        PauseLayout.Build(root);
        Strings.Locale = Locale.English;
        var pause = root.Get<PopUpSettingInGame>();

        // Each row's parts share their parent and anchors.
        float X(Component part) => part.Node.Rect.AnchoredX;
        Assert.Equal(fromTheRight, X(pause.soundButton) > X(pause.musicButton) && X(pause.musicButton) > X(pause.vibrateButton));
        Assert.Equal(!fromTheRight, X(pause.soundButton) < X(pause.musicButton) && X(pause.musicButton) < X(pause.vibrateButton));
        Assert.Equal(fromTheRight, X(pause.homeButton) > X(pause.skipButton));
    }
}
