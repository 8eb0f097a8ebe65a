/*
 * Plays the pet room's band through simulated drags and taps in a GameSession, and checks the
 * result by the names of the clips that are sounding and by the JSON saved in Prefs. OpenStudio
 * starts a session straight in the band, Give drags an instrument from the shelf onto a capy, and
 * Heard reads back what is audible. Clip names end in -1 or -2, so the text in Heard also tells
 * which of the two turns is playing.
 */
namespace Quorrel.Journeys;

public class BandJourneys
{
    /// <summary>
    /// Looked up again on each use, because leaving the band or restarting the game removes the
    /// producer that was there before.
    /// </summary>
    private static StageCloneMusicProducer Studio => Scenes.Find<StageCloneMusicProducer>()!;

    /// <summary>The clips that can be heard.</summary>
    private static string Heard => string.Join(' ', Scenes.All<SoundSource>()
        .Where(source => source is { Group: SoundGroup.Music, IsPlaying: true, Mute: false })
        .Select(source => source.Clip!.Name));

    /// <summary>
    /// The bass dropped on capy 1 is turned away because the guitar already sits there, so the save
    /// names only the guitar. Capy indices count from 0 while the saved keys count from 1, which
    /// makes index 1 "Capy2".
    /// </summary>
    [Fact]
    public void TheBandTakesTurnsAndGoesOnPlayingAtHomeAndAfterARestart()
    {
        using var game = new GameSession();
        game.OpenPetRoom();
        game.Hand.Click("Band");
        game.Run(2);
        Give(game, MusicalItemName.Guitar, capy: 1);
        Give(game, MusicalItemName.Bass, capy: 1);
        Assert.Equal("Guitar-1", Heard);
        Assert.Equal(
            """{"musicDict":{"Version1":["Guitar-1"],"Version2":["Guitar-2"]},"capyDict":{"Capy2":5}}""",
            Prefs.GetString(ConfigCustomMusic.KEY_CONFIG_MUSIC));

        // A newcomer waits for the next turn: nothing changes at once, and after 16 seconds both
        // play their second clip.
        Give(game, MusicalItemName.Bass, capy: 4);
        Assert.Equal("Guitar-1", Heard);
        game.Run(16);
        Assert.Equal("Guitar-2 Bass-2", Heard);

        game.Hand.Click("Room");
        game.Run(2);
        Assert.Equal((null, "Guitar-1 Bass-1"), (Scenes.Find<StageCloneMusicProducer>(), Heard));

        game.Restart();
        OpenStudio(game);
        Assert.Equal("Guitar-1 Bass-1", Heard);
        Assert.Equal(MusicalItemName.Bass, Studio.capies[4].MusicItemPlaying);
    }

    /// <summary>
    /// The unreadable save must not stop the band from opening. The rows of the table build on one
    /// another, so their order matters: soloing capy 0 overrides its own mute, soloing capy 1 takes
    /// the solo over, and a second tap lets everybody play, capy 0 included. Closing the soloist
    /// also ends the solo.
    /// </summary>
    [Fact]
    public void MuteSoloAndCloseDecideWhoIsHeard()
    {
        using var game = new GameSession();
        Prefs.SetString(ConfigCustomMusic.KEY_CONFIG_MUSIC, "{ not a band");
        OpenStudio(game);
        Give(game, MusicalItemName.Kick, capy: 0);
        Give(game, MusicalItemName.Clap, capy: 1);
        Give(game, MusicalItemName.Drum, capy: 2);
        game.RunUntil(() => Heard == "Kick-2 Clap-2 Drum-2", seconds: 17);

        foreach (var (capy, button, heard) in new[]
        {
            (0, ButtonMusicType.Mute, "Clap-2 Drum-2"),
            (0, ButtonMusicType.PlayOnly, "Kick-2"),
            (1, ButtonMusicType.PlayOnly, "Clap-2"),
            (1, ButtonMusicType.PlayOnly, "Kick-2 Clap-2 Drum-2"),
            (2, ButtonMusicType.PlayOnly, "Drum-2"),
            (2, ButtonMusicType.Close, "Kick-2 Clap-2"),
            (1, ButtonMusicType.Close, "Kick-2"),
            (0, ButtonMusicType.Mute, ""),
            (0, ButtonMusicType.Close, ""),
        })
        {
            game.Hand.Tap(Studio.capies[capy].buttonControls[(int)button]);
            Assert.Equal(heard, Heard);
        }
        Assert.Equal("""{"musicDict":{},"capyDict":{}}""", Prefs.GetString(ConfigCustomMusic.KEY_CONFIG_MUSIC));

        // It left the band muted, and must not come back so.
        Give(game, MusicalItemName.Drum, capy: 0);
        Assert.Equal("Drum-1", Heard);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_shelf_of_instruments_reads_from_where_the_language_reads(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.OpenPetRoom(() =>
        {
            Strings.Locale = Locale.For(language);
            GameStaticState.PetModeShowOnHome = PetHome.Mode.MusicBand;
        });
        // The ten positions are taken in list order and checked as two rows of five, each running
        // the way the language reads.
        var shelf = Studio.items.Select(item => item.Node.Position.X).ToArray();
        Assert.Equal(10, shelf.Length);
        foreach (var row in shelf.Chunk(5))
            Assert.Equal(fromTheRight ? row.OrderDescending() : row.Order(), row);
    }

    private static void OpenStudio(GameSession game) =>
        game.OpenPetRoom(() => GameStaticState.PetModeShowOnHome = PetHome.Mode.MusicBand);

    private static void Give(GameSession game, MusicalItemName name, int capy) =>
        game.Hand.Drag(Studio.items.First(item => item.MusicalItemName == name), to: Studio.capies[capy].coll);
}
