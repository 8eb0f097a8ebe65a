using Quorrel.Home;

namespace Quorrel.Game.Tests;

public class SettingsCardReadingTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_home_settings_card_stands_its_switches_and_icons_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var card = HomeSettingLayout.Template().Copy(UiCanvas.Overlay());
        card.trPanel!.Node.LocalScale = Vec3.One;
        world.Step();
        Strings.Locale = Locale.English;

        // Sound is read first, vibration last.
        var (sound, music, vibration) = (Area(card.soundButton), Area(card.musicButton), Area(card.vibrateButton));
        Assert.Equal(fromTheRight, sound.Left > music.Right && music.Left > vibration.Right);
        Assert.Equal(!fromTheRight, sound.Right < music.Left && music.Right < vibration.Left);

        // The note stands before the tune's name, and the arrows keep their sides.
        var name = card.musicName.Rect.WorldArea;
        var note = card.musicName.Node.Parent!.Children.First().Rect.WorldArea;
        Assert.Equal(fromTheRight, note.Left >= name.Right);
        Assert.Equal(!fromTheRight, note.Right <= name.Left);
        Assert.True(Area(card.prevMusicButton).Right < Area(card.nextMusicButton).Left);

        // Each long button's icon stands before its caption.
        foreach (var button in card.Node.AllBelow<SkinButton>().Where(button => button.Node.Name is "Language" or "Profile" or "Clear data"))
        {
            var (icon, caption) = (button.Icon.Rect.WorldArea, button.Caption.Rect.WorldArea);
            Assert.Equal(fromTheRight, icon.Left > caption.Center.X);
            Assert.Equal(!fromTheRight, icon.Right < caption.Center.X);
        }

        // Holding to clear fills the bar from where its words begin.
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, card.fillImage.FillDirection);
    }

    private static Rect Area(UiComponent part) => part.Rect.WorldArea;
}
