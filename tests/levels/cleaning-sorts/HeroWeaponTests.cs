/*
 * Checks scene 2901, where gear is built piece by piece and finishing one phase brings in the
 * next. The tests index into phases and weaponParts, so they depend on the array order: phase 0 is
 * back, face, star, and phase 1 is frame, rear wheel, front wheel. A part can be dragged only once
 * it is unblocked, so tests that go beyond the first piece wait for the next phase before touching
 * it.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class HeroWeaponTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gear_that_is_finished_twice_still_hands_over_to_the_next_piece_once()
    {
        game.Open(LevelCatalogue.Find(2901)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelHeroWeapon>()!;
        var shield = level.phases[0];
        game.Hand.WaitUntil(() => shield.weaponParts.All(part => !part.IsBlocked));

        // The star waits for the face, which waits for the back.
        var (back, face, star) = (shield.weaponParts[0], shield.weaponParts[1], shield.weaponParts[2]);
        // Tried too early on purpose: back and face are not placed yet, so the star must be
        // refused even on its own spot.
        game.Hand.Drag(star, to: star.placeholders[0]);
        Assert.False(star.IsCorrect);
        game.Hand.Drag(back, to: back.placeholders[0]);
        game.Hand.Drag(face, to: face.placeholders[0]);
        game.Hand.Drag(star, to: star.placeholders[0]);
        // Two extra calls after the last part is in place. Each finds the phase complete, so a
        // handover that was not guarded would advance the index more than once.
        shield.CheckEndPhase();
        shield.CheckEndPhase();
        // Leaves time for a delayed second handover to show itself before the index is read.
        game.Hand.Wait(4);

        Assert.Equal(1, level.currentPhaseIndex);
        Assert.False(level.phases[2].Node.Active);
        Assert.False(level.isEndingGame);
    }

    [Fact]
    public void The_next_pieces_hollows_fade_in_on_the_mat_as_its_parts_slide_in()
    {
        game.Open(LevelCatalogue.Find(2901)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelHeroWeapon>()!;
        foreach (var part in level.phases[0].weaponParts)
            game.Hand.Drag(part, to: part.placeholders[0]);
        var bike = level.phases[1];
        game.Hand.WaitUntil(() => bike.Node.Active);
        // The list holds the live renderers, so their alpha can be read again later, while the
        // next step copies the values as they are now.
        var hollows = bike.Node.AllBelow<PlaceMark>().Where(mark => mark.Node.Active).Select(mark => mark.Node.Get<SpriteRenderer>()).ToList();
        Assert.NotEmpty(hollows);
        var first = hollows.ConvertAll(hollow => hollow.Alpha);
        game.Run(0.6f);
        // First is the renderer read now, Second its alpha at the start. A hollow now at 1.0 must
        // have started below 0.5. One that stays at 0 fails too, since 0 is not below 0.
        Assert.All(hollows.Zip(first), pair => Assert.True(pair.Second < 0.5f * pair.First.Alpha, $"{pair.First.Node.Name} shows at {pair.Second} of {pair.First.Alpha} as its phase starts."));
    }

    [Fact]
    public void A_wheel_dropped_beside_the_other_wheel_takes_no_axle()
    {
        game.Open(LevelCatalogue.Find(2901)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelHeroWeapon>()!;
        foreach (var part in level.phases[0].weaponParts)
            game.Hand.Drag(part, to: part.placeholders[0]);
        var bike = level.phases[1];
        game.Hand.WaitUntil(() => bike.Node.Active && bike.weaponParts.All(part => !part.IsBlocked));
        var (frame, rear, front) = (bike.weaponParts[0], bike.weaponParts[1], bike.weaponParts[2]);
        game.Hand.Drag(frame, to: frame.placeholders[0]);
        game.Hand.Drag(rear, to: rear.placeholders[0]);
        // The rear wheel already fills this axle, so the front wheel must neither push it out nor
        // jump across to the free one.
        game.Hand.Drag(front, to: rear.placeholders[0]);
        Assert.True(rear.IsCorrect);
        Assert.False(front.IsCorrect);
        game.Hand.Drag(front, to: rear.placeholders[1]);
        Assert.True(front.IsCorrect);
    }

    [Fact]
    public void The_last_gear_stays_built_on_the_bench_through_the_win()
    {
        game.Open(LevelCatalogue.Find(2901)!);
        game.Run(0.5f);
        var level = Scenes.Find<PlovarLevelHeroWeapon>()!;
        // The bench position is noted before any play, since it is the reference for the last
        // piece after the win.
        var (last, bench) = (level.phases[^1], level.phases[^1].Node.XY);
        foreach (var phase in level.phases)
        {
            game.Hand.WaitUntil(() => phase.Node.Active && phase.weaponParts.All(part => !part.IsBlocked));
            // The bike's second wheel takes the second axle.
            foreach (var part in phase.weaponParts)
                game.Hand.Drag(part, to: part.placeholders[part == level.phases[1].weaponParts[2] ? 1 : 0]);
        }
        // The further wait of 3 after this gives the ending time to run, so the checks see the
        // gear during the win and not just at its start.
        game.Hand.WaitUntil(() => level.isEndingGame);
        game.Hand.Wait(3);

        Assert.True(last.Node.Active);
        Assert.True(Vec2.Distance(last.Node.XY, bench) < 0.01f);
    }
}
