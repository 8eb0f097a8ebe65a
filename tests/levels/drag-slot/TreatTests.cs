/*
 * Plays sweet, hotpot, soda can and blackboard levels wrongly, halfway or at their limits, and
 * checks how they respond. Each test opens a level by its number, moves things with the session's
 * hand, runs the game for a while so that slides, fades and timers can finish, and then reads the
 * level's state. The sweet tests share Lay, which uses fixed spots, and LayAllButTheLast, which
 * works its spots out from the sizes of compartment and sweet.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Rules of the sweet box, the hotpots and the soda can that playing them through does not show.</summary>
public sealed class TreatTests : IDisposable
{
    /// <summary>
    /// Offsets from a compartment's middle, two below and one above; the index is the place number
    /// that Lay takes.
    /// </summary>
    private static readonly Vec2[] Layout = [(-0.52f, -0.38f), (0.52f, -0.38f), (0, 0.38f)];

    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SweetsOfTwoKindsInOneCompartmentKeepTheLidAway()
    {
        var level = Open<Level113>(1704);
        // The position of a kind in this array doubles as the number of its compartment in the
        // slot list.
        var kinds = new[] { SweetType.Candy, SweetType.Chocolate, SweetType.Donut, SweetType.Cookie };
        var laid = new int[kinds.Length];
        foreach (var sweet in level._sweetDraggables.Select(thing => thing.Node.Get<Sweet>()).ToList())
        {
            var kind = Array.IndexOf(kinds, sweet.SweetType);
            // The last chocolate and the last cookie change places.
            var place = laid[kind]++;
            // Chocolate is kind 1 and cookie kind 3, so a chocolate at place 2 goes to compartment
            // 3, onto the spot that the third cookie leaves free by going to 1.
            var compartment = place < 2 ? kind : kind switch { 1 => 3, 3 => 1, _ => kind };
            Lay(level, sweet._draggable, compartment, place);
        }

        // With all sweets counted in some compartment, the lid can only be kept away by the
        // mixing, not by a sweet lying outside.
        Assert.Equal(level._sweetDraggables.Length, level._sweetSlotList.Sum(slot => slot.CurrentDraggableList.Count));
        game.Run(3);
        Assert.False(level._lidDraggable.CanBeDragged);
        Assert.False(level._boxSlot.Collider2D.Enabled);
    }

    [Fact]
    public void ASweetOnAnotherShowsItsMarkerUntilItIsMoved()
    {
        var level = Open<Level113>(1704);
        var sweets = level._sweetDraggables.Where(thing => thing.Node.Get<Sweet>().SweetType == SweetType.Donut).ToList();
        Lay(level, sweets[0], 0, 0);
        // Let go only 0.15 beside the first donut's middle, so the two overlap far too much to
        // count as a near miss.
        game.Hand.Place(sweets[1], sweets[0].Node.Position.XY + (0.15f, 0));
        game.Run(0.3f);
        Assert.True(sweets[1].Node.Get<Sweet>()._invalidGO.Active);

        // Place 1 lies 1.04 to the right of place 0, which takes the sweet off its neighbour and
        // must put the marker out.
        Lay(level, sweets[1], 0, 1);
        game.Run(0.3f);
        Assert.False(sweets[1].Node.Get<Sweet>()._invalidGO.Active);
    }

    /// <summary>How far over the compartment's wall, or into the sweet beside it, a donut is let go.</summary>
    [Theory]
    [InlineData(0.12f, false)]
    [InlineData(0.12f, true)]
    public void ADonutLetGoALittleOverAWallOrANeighbourSlidesClear(float over, bool onNeighbour)
    {
        var level = Open<Level113>(1704);
        var donuts = level._sweetDraggables.Where(thing => thing.Node.Get<Sweet>().SweetType == SweetType.Donut).ToList();
        var well = level._sweetSlotList[0];
        var room = well.Node.Get<BoxShape>().Size;
        var width = SweetSorting.SizeOf(donuts[0]).X;
        // One donut lies right of the compartment's middle; the next is let go on its left side, or over the left wall.
        game.Hand.Place(donuts[0], well.Node.XY + (0.3f, 0));
        game.Run(0.5f);
        // Both cases overlap by exactly the given amount. With a donut 1 wide and the neighbour's
        // left edge at 2, x is 2 - 0.5 + 0.12 = 1.62, which puts the right edge at 2.12; at the
        // wall the left edge ends up 0.12 outside in the same way.
        var x = onNeighbour ? donuts[0].Collider2D.Bounds.Min.X - width / 2 + over : well.Node.X - room.X / 2 + width / 2 - over;
        game.Hand.Place(donuts[1], (x, well.Node.Y));
        game.Run(1);

        var sweet = donuts[1];
        // Sliding clear must not push the donut out of the compartment it was let go in.
        Assert.Same(well, sweet.CurrentSlot);
        Assert.False(sweet.CheckOverlapWithAnyWall || sweet.CheckOverlapWithAnyDraggable, "it lies clear");
        Assert.False(sweet.Node.Get<Sweet>()._invalidGO.Active);
    }

    /// <summary>The last cookie is let go a little over its compartment's top wall, and taken up again as it slides clear.</summary>
    [Theory]
    [InlineData(1704)]
    [InlineData(1705)]
    public void TheLastSweetTakenUpAgainAsItSlidesClearKeepsTheBoxOpenUntilItIsLetGo(int number)
    {
        // The top spot is kept free, so the last cookie can be brought to the top wall without
        // meeting another sweet.
        var (level, last, well, top) = LayAllButTheLast(number, SweetType.Cookie, spots => spots.MaxBy(spot => spot.Y));
        var size = well.Node.Get<BoxShape>().Size;

        game.Hand.Grab(last);
        // The height puts the upper edge 0.1 over the wall: in a well 2 high, a sweet 0.8 high is
        // centred at 1 - 0.4 + 0.1 = 0.7 and reaches 1.1.
        game.Hand.Carry(last, well.Node.XY + (top.X, size.Y / 2 - SweetSorting.SizeOf(last).Y / 2 + 0.1f));
        game.Hand.Release();
        // Taken up at once and carried clear of the wall by the finger, not let go.
        game.Hand.Grab(last);
        game.Hand.Carry(last, well.Node.XY + top);
        game.Run(1);
        // Establishes that the finger still has the sweet; otherwise the next check would say
        // nothing about a sweet being held.
        Assert.True(last.IsDragging);
        Assert.True(level._draggableWall.Node.Active, "The box counted as sorted with a sweet in the finger.");

        // The sweet already lies on its free spot, so letting go is the only thing left that can
        // complete the sorting.
        game.Hand.Release();
        game.Run(1);
        Assert.Same(well, last.CurrentSlot);
        Assert.False(level._draggableWall.Node.Active, "The box did not count as sorted once the sweet was let go.");
    }

    [Theory]
    [InlineData(1704)]
    [InlineData(1705)]
    public void TheLastSweetLetGoNearAWallCountsOnceItHasShrunkBack(int number)
    {
        // The last donut takes the spot nearest the well's right wall; the others keep to the rest.
        var (level, last, well, byWall) = LayAllButTheLast(number, SweetType.Donut, spots => spots.MaxBy(spot => spot.X));
        var size = well.Node.Get<BoxShape>().Size;

        game.Hand.Grab(last);
        game.Hand.Carry(last, well.Node.XY);
        // The sweet grows while it is held, so its bounds are measured only after that has had
        // time to finish.
        game.Run(0.3f);
        var held = last.Collider2D.Bounds.Max.X - last.Node.X;
        // Both are half widths. With held 0.6 and resting 0.5, the centre below is set 0.55 from
        // the wall: the grown sweet reaches 0.05 over it, and the shrunk one stops 0.05 short.
        var resting = held / last._scaleFactor;
        // Clear of the wall at its own size, over it while still grown from being held.
        var x = well.Node.X + size.X / 2 - (resting + held) / 2;
        game.Hand.Carry(last, (x, well.Node.Y + byWall.Y));
        game.Hand.Release();
        game.Run(1);

        Assert.Same(well, last.CurrentSlot);
        // An inactive wall is the sign that the box counted as sorted, which must not be missed
        // because the sweet touched the wall when it was let go.
        Assert.False(level._draggableWall.Node.Active);
    }

    [Fact]
    public void TheTinOpensBurstWithItsSweetsLyingStillAndTheHandOnTheFirstWhichGoesIn()
    {
        // A shut tin showed no way to open it: the cover lifts once it has burst and the sweets have landed.
        var level = Open<QuorrelLevel29>(1705);
        var (first, place) = (level._sweetDraggables[0], level._sweetSlotList[0]);
        Assert.False(level._fakeTransform.Active, "The level opened on the shut tin.");
        Assert.True(level._objectDragController.CanDrag, "The sweets could not be dragged as the level opened.");
        // Taken before the first step, so any movement after the level opens shows up in the
        // comparison a quarter of a second later.
        var landed = first.Node.Position;
        game.Step();
        // Assert.Single also fails when two guide hands are in the scene.
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        var hand = guide.Get<SpriteRenderer>();
        Assert.True(hand.Alpha > 0.9f, "No hand shows as the level opens.");
        Assert.True(Vec2.Distance(guide.XY, first.Node.XY) < 0.5f, $"the hand is at {guide.XY}, the first sweet lies at {first.Node.XY}");
        game.Run(0.25f);
        Assert.True(Vec3.Distance(landed, first.Node.Position) < 0.001f, "The first sweet still moved after the level opened.");

        game.Hand.Place(first, place.Node.Position.XY + Layout[0]);
        game.Run(0.3f);
        Assert.Contains(first, place.CurrentDraggableList);
    }

    [Fact]
    public void FoodInTheBrothCooksAndCannotBeTakenOut()
    {
        var level = Open<Level114>(1706);
        var food = level._hotpotFoods[0];
        var thing = food.Node.Get<Draggable>();
        game.Hand.Place(thing, level._waterSlots[2]);
        // Recorded after the food has been put in, because it is this resting place that the
        // attempted drag must not change.
        var place = thing.Node.Position;

        // Its collider is off, so a press there finds the broth and nothing to pick up.
        game.Hand.Press(Aim.OnScreen(Camera.Main.WorldToScreen(place).XY));
        // The finger moves well away before it lets go, so food that could still be picked up
        // would be carried along.
        game.Hand.MoveTo((0, -4));
        game.Hand.Release();
        game.Run(0.5f);
        Assert.Equal(HotpotFood.State.SecondState, food.CurrentState);
        Assert.Equal(place, thing.Node.Position);
        // One piece of food in the broth must not be enough to win.
        Assert.False(level.CheckWinCondition());
    }

    [Fact]
    public void FoodTurnsCookedUnderItsRawPictureFadingAway()
    {
        var level = Open<Level114>(1706);
        var food = level._hotpotFoods[0];
        var raw = food._spriteRenderer.Sprite;
        // Setting the state directly starts the change of picture without going through the broth.
        food.CurrentState = HotpotFood.State.SecondState;
        var fading = food._fadingSpriteRenderer!;
        // The raw picture has to lie on top and nearly opaque at first; otherwise the cooked one
        // would appear in a single jump.
        Assert.True(fading.Node.Active && fading.Sprite == raw && fading.Alpha > 0.9f, "the cooked picture shows whole at once");
        Assert.True(fading.SortingOrder > food._spriteRenderer.SortingOrder);

        game.Run(0.5f);
        // Once faded, the upper renderer is switched off and the main one shows a different
        // sprite.
        Assert.False(fading.Node.Active);
        Assert.NotEqual(raw, food._spriteRenderer.Sprite);
    }

    [Fact]
    public void TheLidOfTheClayPotWaitsThreeSecondsAndOpensOnce()
    {
        var level = Open<QuorrelLevel38>(1707);
        var lid = level._potLidButton.Node;
        var shut = lid.Position;
        // A tap right after opening comes too early and must leave the lid exactly where it was.
        game.Hand.Tap(lid, thenWait: 0.5f);
        Assert.Equal(shut, lid.Position);

        game.Hand.Push(level._potLidButton);
        game.Run(3);
        Assert.NotEqual(shut, lid.Position);
        // Opening the pot has to bring the plates out as well, each exactly to its target point.
        Assert.All(level._plateConfigs, plate => Assert.Equal(plate.TargetPoint.Position, plate.Transform.Position));
    }

    [Fact]
    public void TheTabOpensOnlyForAFullPullUpwards()
    {
        var level = Open<Level135>(1709);
        var tab = level._sodaCanTab;

        // This pull is held longer than the one that succeeds below, so only its direction can be
        // why the tab stays shut.
        Pull((0.8f, 0), hold: 3.5f);
        Assert.Equal(SodaCanTab.State.FirstState, tab.CurrentState);

        // The right direction but too short a hold: 2 seconds must fail where 3.3 seconds succeed.
        Pull((0, 0.6f), hold: 2);
        Assert.Equal(SodaCanTab.State.FirstState, tab.CurrentState);
        Assert.False(level.MusicAudioSource.IsPlaying);

        Pull((0, 0.6f), hold: 3.3f);
        Assert.Equal(SodaCanTab.State.LastState, tab.CurrentState);

        void Pull(Vec2 by, float hold)
        {
            // The 0.3 seconds after release let the tab come to rest, so one pull does not run
            // into the next.
            game.Hand.Press(tab);
            game.Hand.MoveBy(by);
            game.Hand.Wait(hold);
            game.Hand.Release();
            game.Hand.Wait(0.3f);
        }
    }

    [Fact]
    public void LiftingTheClothBeforeTheBoardIsCleanPutsItAway()
    {
        var level = Open<Level121>(1708);
        // Pressing a single counter and moving the finger brings the cloth out, but leaves the
        // board far from clean.
        game.Hand.Press(level._cleanCounters[0].Node);
        game.Hand.MoveBy((0.5f, 0));
        Assert.True(level._cleaningClothTransform.Active);

        game.Hand.Release();
        game.Run(1);
        Assert.False(level._cleaningClothTransform.Active);
        // The writing must still be there, which shows that the cloth was put away for being let
        // go and not because the job was done.
        Assert.True(level._blackboardContentPaintModel.Active);
    }

    /// <summary>Lays every sweet but the last of a kind on its spot, keeping free the spot in its compartment that is picked.</summary>
    private (SweetSortLevel Level, Draggable Last, Slot Well, Vec2 Kept) LayAllButTheLast(int number, SweetType type, Func<Vec2[], Vec2> keep)
    {
        var level = Open<SweetSortLevel>(number);
        game.Run(2.5f);
        // Kinds are numbered by first appearance, and that number picks the compartment, so the
        // order of the sweets has to agree with the order of the slot list.
        var kinds = level._sweetDraggables.Select(level.GetSweetTypeBySweetDraggable).Distinct().ToList();
        var last = level._sweetDraggables.Last(sweet => level.GetSweetTypeBySweetDraggable(sweet) == type);
        var well = level._sweetSlotList[kinds.IndexOf(type)];
        var spots = SweetSorting.Layout(well.Node.Get<BoxShape>().Size, SweetSorting.SizeOf(last));
        // The picked spot must be one of the spots themselves, since it is filtered out below by
        // exact comparison.
        var kept = keep(spots);
        var laid = new int[kinds.Count];
        foreach (var sweet in level._sweetDraggables.Where(sweet => sweet != last))
        {
            var kind = kinds.IndexOf(level.GetSweetTypeBySweetDraggable(sweet));
            var slot = level._sweetSlotList[kind];
            // In the well, removing the kept spot leaves two, for the two sweets of that kind laid
            // here; a third would run past the end of the array. Other compartments use their full
            // layout, worked out for each sweet's own size.
            var free = slot == well ? spots.Where(spot => spot != kept).ToArray() : SweetSorting.Layout(slot.Node.Get<BoxShape>().Size, SweetSorting.SizeOf(sweet));
            game.Hand.Place(sweet, slot.Node.XY + free[laid[kind]++]);
        }
        // The kept spot is still an offset from the well's middle, so callers add the well's
        // position to it.
        return (level, last, well, kept);
    }

    /// <summary>
    /// The place must be 0 to 2, and nothing checks here that the sweet belongs in the compartment,
    /// which lets tests mix kinds on purpose.
    /// </summary>
    private void Lay(SweetSortLevel level, Draggable sweet, int compartment, int place) =>
        game.Hand.Place(sweet, level._sweetSlotList[compartment].Node.Position.XY + Layout[place]);

    /// <summary>
    /// The lookup goes by type, so a shared base such as SweetSortLevel lets one test run on both
    /// sweet levels.
    /// </summary>
    private T Open<T>(int number) where T : class
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}
