/*
 * Opens scene 3002 afresh for each test and taps its phone keys through Dial and Press, then reads
 * the display's text, its colour and the level's state. Keys 0 to 9 type digits, key 10 rings the
 * number and key 11 deletes the last digit.
 */
namespace Quorrel.Levels.Salon;

public sealed class PhoneCallTests : IDisposable
{
    private readonly GameSession game = new();

    public PhoneCallTests()
    {
        game.Open(LevelCatalogue.Find(3002)!);
        game.Run(0.2f);
    }

    private Level15 Level => Scenes.Find<Level15>()!;

    private string Shown => Level.inputTxT.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wrong_number_turns_red_and_can_be_mended_and_rung_again()
    {
        Dial("4198710");
        Press(10);
        game.Run(4);
        Assert.False(Level.IsInEndGameState);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Level.inputTxT.Color);

        // One more digit turns the display white at once, before the number is rung again.
        Dial("3");
        Assert.Equal(Color.White, Level.inputTxT.Color);
        Press(10);
        game.Run(5);
        Assert.True(Level.IsInEndGameState);
    }

    [Fact]
    public void The_display_holds_eight_digits_and_delete_takes_the_last()
    {
        Press(11);
        Assert.Equal("", Shown);
        // Ringing with nothing typed starts no call, so the keys stay free for the dialling below.
        Press(10);
        Assert.False(Level.isBlocked);

        Dial("123456789");
        Assert.Equal("12345678", Shown);
        Press(11);
        Assert.Equal("1234567", Shown);
    }

    [Fact]
    public void While_the_call_rings_the_keys_do_nothing()
    {
        Dial("5");
        Press(10);
        Dial("6");
        Press(11);
        Assert.Equal("5", Shown);
    }

    private void Dial(string digits)
    {
        // Taking '0' from a digit's character gives its key's index: '7' - '0' is 7.
        foreach (var digit in digits)
            Press(digit - '0');
    }

    private void Press(int index) => game.Hand.Tap(Level.phoneButtons.Single(key => key.index == index));
}
