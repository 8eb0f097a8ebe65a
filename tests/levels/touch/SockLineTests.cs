using Dellamy.Game.Level9;

namespace Quorrel.Levels.TouchGames;

public class SockLineTests() : TouchLevelTest<Level9>(1501)
{
    [Fact]
    public void A_full_line_with_odd_pairs_wins_only_once_they_are_swapped()
    {
        var basket = Scenes.Find<Level9Backet>()!;
        Hand.Repeat(() => Hand.Tap(basket), until: () => basket.sockAvailble == 24);
        Hand.Wait(1);
        var odd = Level.socks.Where(sock => sock is { sockAlign: SockAlign.Left, sockColor: <= SockColor.a2 }).ToList();
        foreach (var sock in Level.socks.OrderBy(sock => sock.Node.Z).ToList())
            Hang(sock, odd.Contains(sock) ? 1 - (int)sock.sockColor : (int)sock.sockColor);
        Assert.False(Level.IsInEndGameState);

        Hang(odd[0], (int)odd[0].sockColor);

        Assert.True(Level.IsInEndGameState);
    }

    [Fact]
    public void A_loose_sock_cannot_take_a_full_place_and_a_hung_one_frees_its_own()
    {
        for (var i = 0; i < 13; i++)
            Hand.Tap(Scenes.Find<Level9Backet>()!);
        Hand.Wait(1);
        var side = Level.socks.GroupBy(sock => sock.sockAlign).MaxBy(socks => socks.Count())!
            .OrderBy(sock => sock.Node.Z).ToList();

        Hang(side[0], 9);
        Hang(side[1], 9);
        Assert.Equal((9, Level9Sock.Loose), (side[0].sockIndex, side[1].sockIndex));

        Hand.Drag(side[1], to: (0, -3));
        Hang(side[0], 10);
        Hang(side[1], 9);
        Assert.Equal((10, 9), (side[0].sockIndex, side[1].sockIndex));
    }

    private void Hang(Level9Sock sock, int key)
    {
        Hand.Trace([sock, Scenes.All<Level9SockSocket>().Single(socket => socket.sockSlot == key)]);
        Hand.Wait(0.3f);
    }
}
