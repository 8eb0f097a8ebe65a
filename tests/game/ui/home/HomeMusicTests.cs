/*
 * Checks which tune the home plays as a player steps back and forth through the normal playlist
 * and the pet room's, and the name shown for it. Boot registers scenes and assets, creates the
 * managers and adds the band's data before the music control itself. The playlist positions and
 * the band flag are static, so tests set them after Boot and before the first Play call. Press
 * then steps the world after each request, because a track takes some frames to load.
 */
using Quorrel.Home;

namespace Quorrel.Game.Tests;

public class HomeMusicTests
{
    private const string Band = "Capybara band";

    /// <summary>
    /// A numbered tune is named with the language's own word, while a title without that form is
    /// shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("BGM3", "en", "Tune 3")]
    [InlineData("BGM3", "ja", "曲 3")]
    [InlineData(Band, "en", Band)]
    public void A_tune_is_named_for_players_by_its_number_in_their_words(string title, string language, string shown)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var label = UiCanvas.Overlay("Settings", 0).AddLabel("", Place.Fill());
        MusicTitle.ShowOn(label, title);
        world.Step();
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// The start is counted from zero, so 6 is BGM7. The next tune from there is BGM1, or the band
    /// when it is set up, and the same holds backwards from BGM1.
    /// </summary>
    [Theory]
    [InlineData(false, 6, "++", "BGM1,BGM2")]
    [InlineData(false, 0, "--", "BGM7,BGM6")]
    [InlineData(true, 6, "++", Band + ",BGM1")]
    [InlineData(true, 0, "--", Band + ",BGM7")]
    [InlineData(true, 0, "-+", Band + ",BGM1")]
    public void TheNormalPlaylistWrapsThroughTheBandOnceThatIsSetUp(bool hasBand, int start, string presses, string titles)
    {
        using var world = new TestWorld();
        var music = Boot();
        (UIHomeTabMusicControl.IsSetUpPetBand, UIHomeTabMusicControl.NormalBgmIndex) = (hasBand, start);
        music.PlayNormalMusic().RunWithLogException();

        Assert.Equal(titles.Split(','), Press(world, music, presses));
        // The name alone could change without the sound, so the clip in the player is compared
        // too.
        Assert.Same(Music.Named(music.CurrentMusicName), AudioManager.Instance.MusicSource.Clip);
    }

    [Fact]
    public void ThePetRoomGoesThroughEveryEventsTracksAndBackTheSameWay()
    {
        using var world = new TestWorld();
        LevelCatalogue.Add(new(9001, "One", typeof(object)) { On = Shelf.Event, List = EventIds.Cook });
        LevelCatalogue.Add(new(9002, "Two", typeof(object)) { On = Shelf.Event, List = EventIds.Halloween });
        var music = Boot();
        var events = QuorrelEventManager.Instance.AllEventSOs;
        var tracks = events.SelectMany(e => Enumerable.Range(0, e.numBgMusic).Select(e.GetBgMusicName));
        // The expected round from BGM7: the events' tracks in order, the band, then BGM1. The
        // tracks are read from the events, so a changed track count needs no change here.
        string[] tour = ["BGM7", .. tracks, Band, "BGM1"];
        UIHomeTabMusicControl.PetBgmIndex = 6;
        music.PlayPetRoomMusic().RunWithLogException();

        Assert.Equal(2, events.Count);
        // Press reports a title after each step and not the one it starts on. Going forward
        // therefore leaves out the first of the tour, and going back leaves out the last.
        Assert.Equal(tour[1..], Press(world, music, new('+', tour.Length - 1)));
        Assert.Equal(tour[..^1].Reverse(), Press(world, music, new('-', tour.Length - 1)));
    }

    [Fact]
    public void TheSameTrackIsNotRestartedAndASlowLoadDoesNotOverrideALaterChoice()
    {
        using var world = new TestWorld();
        var music = Boot();
        var starts = 0;
        AudioManager.Instance.onBgmPlayed.Add(_ => starts++);
        music.PlayNormalMusic().RunWithLogException();
        world.Step(2);

        // No frame passes between these two requests, so the second tune's load is overtaken by
        // the return to the first. A single start shows both that BGM1 played on and that the late
        // load was dropped.
        music.PlayNext().RunWithLogException();
        music.PlayPrev().RunWithLogException();
        world.Step(2);

        Assert.Equal((1, "BGM1"), (starts, music.CurrentMusicName));
    }

    private static UIHomeTabMusicControl Boot()
    {
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        new Node("Band data").Add<CapySingingDataManager>();
        return new Node("Music").Add(new UIHomeTabMusicControl());
    }

    /// <summary>
    /// A plus asks for the next tune and any other sign for the previous one; the titles come back
    /// in the order of the presses.
    /// </summary>
    private static List<string> Press(TestWorld world, UIHomeTabMusicControl music, string presses) =>
    [
        .. presses.Select(press =>
        {
            (press == '+' ? music.PlayNext() : music.PlayPrev()).RunWithLogException();
            world.Step(3);
            return music.CurrentMusicName;
        }),
    ];
}
