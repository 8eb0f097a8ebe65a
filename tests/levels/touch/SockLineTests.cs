/*
 * Plays the sock level through taps on the basket and drags of socks onto numbered sockets, then
 * checks winning, places, the basket's look and the layout of loose socks. Each test first taps
 * socks out and waits for them to land. Socks are then hung through Hang, which finds its target
 * with Socket. A sock's colour, cast to a number, serves as the key of the socket where it
 * belongs.
 */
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
        // Only left socks of the two lowest colours are hung wrongly. One minus the colour
        // exchanges keys 0 and 1, so the line fills up with two socks in each other's places.
        var odd = Level.socks.Where(sock => sock is { sockAlign: SockAlign.Left, sockColor: <= SockColor.a2 }).ToList();
        foreach (var sock in Level.socks.OrderBy(sock => sock.Node.Z).ToList())
            Hang(sock, odd.Contains(sock) ? 1 - (int)sock.sockColor : (int)sock.sockColor);
        Assert.False(Level.IsInEndGameState);

        // One drag is enough to win, because dropping this sock on its own, occupied socket must
        // also send the sock there to the place it left.
        Hang(odd[0], (int)odd[0].sockColor);

        Assert.True(Level.IsInEndGameState);
    }

    [Fact]
    public void The_emptied_basket_shrinks_away_instead_of_vanishing_whole()
    {
        var basket = Scenes.Find<Level9Backet>()!;
        // Read before any tap, so that later scales are compared with the untouched size.
        var full = basket.Node.LocalScale.X;
        Hand.Repeat(() => Hand.Tap(basket), until: () => basket.sockAvailble == 24);

        var shrinking = false;
        // Samples up to 40 steps of 0.05 seconds, two seconds in all, and stops early once the
        // basket is inactive.
        for (var step = 0; step < 40 && basket.Node.Active; step++)
        {
            Game.Run(0.05f);
            // Only a scale between 0.05 and nine tenths of the full one counts, so neither the
            // full basket nor one already at nothing passes. One such sample is enough.
            shrinking |= basket.Node.Active && basket.Node.LocalScale.X is > 0.05f and var scale && scale < 0.9f * full;
        }

        Assert.True(shrinking, "the basket goes from full size to nothing between two frames");
        Assert.False(basket.Node.Active);
    }

    [Fact]
    public void A_loose_sock_cannot_take_a_full_place_and_a_hung_one_frees_its_own()
    {
        for (var i = 0; i < 13; i++)
            Hand.Tap(Scenes.Find<Level9Backet>()!);
        Hand.Wait(1);
        // Both socks come from the largest group of one alignment, so they compete for socket 9 on
        // equal terms.
        var side = Level.socks.GroupBy(sock => sock.sockAlign).MaxBy(socks => socks.Count())!
            .OrderBy(sock => sock.Node.Z).ToList();

        Hang(side[0], 9);
        Hang(side[1], 9);
        Assert.Equal((9, Level9Sock.Loose), (side[0].sockIndex, side[1].sockIndex));

        // The refused sock is moved out of the way first. Moving the other to 10 must then free 9
        // for it.
        Hand.Drag(side[1], to: (0, -3));
        Hang(side[0], 10);
        Hang(side[1], 9);
        Assert.Equal((10, 9), (side[0].sockIndex, side[1].sockIndex));
    }

    [Fact]
    public void The_full_basket_glows_from_the_first_frame_until_it_is_first_tapped()
    {
        var basket = Scenes.Find<Level9Backet>()!;
        // Single throws unless exactly one picture below the basket is named glow.
        var glow = basket.Node.AllBelow<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "glow");
        Game.Run(0.5f);
        Assert.True(glow.Alpha > 0.6f, $"The glow behind the basket shows at {glow.Alpha:0.00}.");
        Hand.Tap(basket, thenWait: 0.5f);
        Assert.Equal(0, glow.Alpha);
    }

    [Fact]
    public void Once_the_lines_are_down_five_loose_socks_lie_clear_of_each_other_the_basket_the_places_and_the_sides()
    {
        var basket = Scenes.Find<Level9Backet>()!;
        for (var round = 0; round < 4; round++)
        {
            // Rounds 0 to 2 tap six times each, 18 in all. Round 3 only waits and hangs what the
            // top line held back.
            for (var i = 0; i < 6 && round < 3; i++)
                Hand.Tap(basket, thenWait: 0.15f);
            Hand.Wait(1.5f);
            // The top line's socks wait until it has come down.
            foreach (var sock in Level.socks.Where(sock => sock.sockIndex == Level9Sock.Loose).OrderBy(sock => sock.Node.Z).ToList())
                if (Socket((int)sock.sockColor).Node.Y < 8)
                    Hang(sock, (int)sock.sockColor);
        }
        // Everything so far must be hung, or the count of five further down would include older
        // socks.
        Assert.DoesNotContain(Level.socks, sock => sock.sockIndex == Level9Sock.Loose);
        for (var i = 0; i < 5; i++)
            Hand.Tap(basket, thenWait: 0.2f);
        Hand.Wait(1);

        var loose = Level.socks.Where(sock => sock.sockIndex == Level9Sock.Loose).Select(sock => sock.spriteRenderer.Bounds.Rect).ToList();
        Assert.Equal(5, loose.Count);
        // Pictures are drawn with a little margin round the sock.
        // The basket's heap bobs up out of it at each tap.
        var wicker = basket.skeBacket.Bounds.Rect;
        List<Rect> others = [Rect.FromCorners(wicker.Min, wicker.Max + (0, 0.3f)),
            .. Scenes.All<SpriteRenderer>().Where(place => place.Sprite?.Name.EndsWith("sock-place", StringComparison.Ordinal) == true).Select(place => place.Bounds.Rect)];
        foreach (var (rect, k) in loose.Select((rect, k) => (rect.Grown(-0.15f), k)))
        {
            var view = Camera.Main.View;
            Assert.True(view.Contains(rect.Min) && view.Contains(rect.Max), $"A loose sock at {rect} is cut by the screen's edge.");
            // Some 40 pixels of grass show between the outer socks and the screen's sides.
            Assert.True(rect.Min.X > view.Min.X + 0.4f && rect.Max.X < view.Max.X - 0.4f, $"A loose sock at {rect} lies against the side of {view}.");
            // Each sock is compared only with those before it, so five socks give ten pairs and
            // none is tested against itself.
            Assert.DoesNotContain(others.Concat(loose.Take(k).Select(other => other.Grown(-0.15f))), other => other.Overlaps(rect));
        }
    }

    private static Level9SockSocket Socket(int key) => Scenes.All<Level9SockSocket>().Single(socket => socket.sockSlot == key);

    private void Hang(Level9Sock sock, int key)
    {
        // The pause lets the sock settle before a caller reads its index or hangs the next one.
        Hand.Trace([sock, Socket(key)]);
        Hand.Wait(0.3f);
    }
}
