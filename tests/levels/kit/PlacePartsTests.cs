/*
 * Checks a kit of parts that are scattered or thrown from a box, dragged by hand and snapped into
 * the places they have in the scene. Kit builds the parts and their controller but does not set
 * them up. A test first changes scales, angles or options, then calls SetUp, which reads the scene
 * pose and lays the parts out, and then StartGame, which opens the play and takes the callback for
 * the finish. Hand drives the pointer, and waits after a drop give the snap time to end.
 */
using PlacePartsGame;

namespace Quorrel.Kit.Tests;

public sealed class PlacePartsTests
{
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_drop_snaps_into_the_scene_pose_only_within_the_radius(float miss, bool snaps)
    {
        // The snap radius in Kit is 1, so drops 0.9 and 1.1 away fall on either side of it.
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (0, 0));
        var part = parts[0];
        // The angle is set before SetUp so that it belongs to the scene pose; laying the part out
        // then tilts it differently.
        part.Node.Angle = 20;
        kit.SetUp();
        kit.StartGame(null);
        world.Step();

        hand.Drag(part, to: (miss, 0), exact: true);
        hand.Wait(0.5f);
        Assert.Equal(snaps, part.IsSnapped);
        if (snaps)
            Assert.Equal((Vec2.Zero, 20f, 7), (part.Node.XY, part.Node.Angle, part.Node.Get<SpriteRenderer>()!.SortingOrder));
        else
            Assert.NotEqual(20f, part.Node.Angle, 0.5f);
    }

    [Fact]
    public void A_part_keeps_its_scene_size_until_lifted_and_the_lifted_size_once_let_go_away_from_its_place()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (0, 0));
        var part = parts[0];
        part.Node.LocalScale = Vec3.All(0.8f);
        kit.SetUp();
        kit.StartGame(null);
        world.Step();
        Assert.Equal(0.8f, part.Node.LocalScale.X, 0.001f);

        // The drop is 3 from its place, well outside the radius of 1, so the part stays loose.
        hand.Drag(part, to: (3, 0), exact: true);
        hand.Wait(0.5f);
        Assert.False(part.IsSnapped);
        // Nothing on release sets its size: it lies as large as the drag left it.
        Assert.True(part.Node.LocalScale.X > 0.8f * 1.02f, $"scale {part.Node.LocalScale.X}");
    }

    [Fact]
    public void Parts_lie_at_the_loose_scale_and_snap_at_their_own_size()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (0, 0));
        var part = parts[0];
        part.Node.LocalScale = Vec3.All(1.4f);
        // The loose scale multiplies the part's own: 1.4 times 0.75 gives 1.05 while it lies
        // about, and the snap brings back 1.4.
        kit._looseScale = 0.75f;
        kit.SetUp();
        kit.StartGame(null);
        world.Step();
        Assert.Equal(1.05f, part.Node.LocalScale.X, 0.001f);

        hand.Drag(part, to: part.SnapPosition, exact: true);
        hand.Wait(0.5f);
        Assert.True(part.IsSnapped);
        Assert.Equal(1.4f, part.Node.LocalScale.X, 0.001f);
        Assert.Equal(1.4f, part.Node.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_part_waits_for_those_it_rests_on_and_the_kit_finishes_once()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (-1, 0), (1, 0));
        var (floor, roof) = (parts[0], parts[1]);
        // The roof may snap only once the floor has, so its first drop fails even though it lands
        // exactly on its place.
        roof._requiredPrevPartsSnapped = [floor];
        // Snapped parts can be lifted again, which lets the test complete the kit a second time
        // and see that the callback is not repeated.
        kit._partGeneralConfig.isAllowDragAfterSnap = true;
        var finished = 0;
        kit.SetUp();
        kit.StartGame(() => finished++);
        world.Step();

        hand.Drag(roof, to: roof.SnapPosition, exact: true);
        Assert.False(roof.IsSnapped);
        hand.Drag(floor, to: floor.SnapPosition, exact: true);
        hand.Drag(roof, to: roof.SnapPosition, exact: true);
        Assert.Equal((true, true, 1), (floor.IsSnapped, roof.IsSnapped, finished));

        // This is about 3.2 from the roof's place, far enough to undo the snap.
        hand.Drag(roof, to: (2, 3), exact: true);
        Assert.False(roof.IsSnapped);
        hand.Drag(roof, to: roof.SnapPosition, exact: true);
        Assert.Equal((true, 1), (roof.IsSnapped, finished));
    }

    [Fact]
    public void Blocking_the_kit_ends_a_drag_at_once_and_a_near_part_snaps()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (0, 0), (1, 1));
        kit.SetUp();
        kit.StartGame(null);
        world.Step();

        hand.Press(parts[0]);
        hand.Carry(parts[0], to: (0.05f, 0), exact: true);
        // No frame runs between the block and the check, so adding the modifier must itself end
        // the drag and judge the drop. The part is 0.05 from its place and therefore snaps.
        kit.BlockInteractModifiers.AddModifier(1);
        Assert.Equal((true, false), (parts[0].IsSnapped, parts[0].IsDragging));
        hand.Release();
        hand.Drag(parts[1], to: parts[1].SnapPosition, exact: true);
        Assert.False(parts[1].IsSnapped);

        // Modifiers are kept by key, so the block is lifted with the same key that set it.
        kit.BlockInteractModifiers.RemoveModifier(1);
        hand.Drag(parts[1], to: parts[1].SnapPosition, exact: true);
        Assert.True(parts[1].IsSnapped);
    }

    [Fact]
    public void The_box_throws_one_part_a_tap_in_list_order_then_leaves_and_ignores_taps()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var (kit, parts) = Kit(world, (-1, 0), (0, 0), (1, 0));
        var box = new Node { XY = (0, -6) }.Add(new PartsBoxSpawner
        {
            positionShow = (0, -3, 0),
            positionHide = (0, -6, 0),
            spawnStartPoint = new Node { XY = (0, -3) },
            areasPartsSpawn = [new Rect(-2, -1, 4, 1)],
        }).With(new BoxShape { Size = (1.5f, 1) });
        (kit._isSpawnFromBox, kit._partsBox, kit._partSequenceDisplacementStrength) = (true, box, 0);
        // A displacement strength of 0 keeps the list unshuffled, which the order of the throws
        // below depends on. With a box in use, SetUp also hides the parts.
        kit.SetUp();
        Assert.Equal(parts, kit.PartsToPlace);
        Assert.All(parts, part => Assert.False(part.Node.Active));
        kit.StartGame(null);
        // The box needs this time to rise from its hidden place at -6 to -3, where it can be
        // tapped.
        hand.Wait(0.6f);

        for (var thrown = 1; thrown <= parts.Length; thrown++)
        {
            hand.Tap(box);
            hand.Wait(0.6f);
            Assert.Equal(thrown, parts.Count(part => part.Node.Active));
            Assert.True(parts[thrown - 1].Node.Active);
            // Each part lands inside the spawn area, whose height runs from -1 to 0.
            Assert.InRange(parts[thrown - 1].Node.Y, -1, 0);
        }
        // The last throw sends the box back to its hidden place and blocks it.
        Assert.Equal(-6, box.Node.Y, 0.01f);
        Assert.True(box.BlockInteractModifiers.Value);
    }

    [Fact]
    public void Auto_snap_empties_the_box_and_finishes_the_placing()
    {
        using var world = new TestWorld();
        var (kit, parts) = Kit(world, (-1, 0), (0, 1), (1, 0));
        var box = new Node { XY = (0, -3) }.Add(new PartsBoxSpawner
        {
            spawnStartPoint = new Node { XY = (0, -3) },
            areasPartsSpawn = [new Rect(-2, -1, 4, 1)],
        }).With(new BoxShape());
        (kit._isSpawnFromBox, kit._partsBox) = (true, box);
        var finished = 0;
        kit.SetUp();
        kit.StartGame(() => finished++);
        // The parts are still hidden in the box here, so snapping them all has to take them out as
        // well.
        kit.AutoSnapAll();
        world.Run(1);
        Assert.Equal(1, finished);
        Assert.All(parts, part => Assert.Equal(part.SnapPosition, part.Node.XY));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void The_shuffle_moves_parts_only_a_few_places(float strength)
    {
        using var world = new TestWorld();
        var (kit, parts) = Kit(world, [.. Enumerable.Range(0, 12).Select(i => new Vec2(i * 0.1f, 0))]);
        kit._partSequenceDisplacementStrength = strength;
        kit.SetUp();
        // For each part, how many places lie between its position in the given list and in the
        // shuffled one.
        var moves = kit.PartsToPlace.Select((part, place) => Math.Abs(Array.IndexOf(parts, part) - place)).ToList();
        // The bound is twice the strength: 6 places for 3, and none at all for 0.
        Assert.InRange(moves.Max(), 0, 2 * (int)strength);
    }

    [Fact]
    public void Scattered_parts_land_apart_in_the_spawn_area()
    {
        using var world = new TestWorld();
        var (kit, parts) = Kit(world, (-1, 0), (0, 1), (1, 0), (0, 2));
        for (var seed = 1; seed <= 10; seed++)
        {
            // A fixed seed makes a failed layout repeatable, and the messages name it.
            Rng.Seed(seed);
            kit.SetUp();
            Assert.All(parts, part => Assert.True(kit._areaPartsSpawn.Contains(part.Node.XY), $"seed {seed}: {part.Node.XY}"));
            // Four parts over an area four times as wide as it is tall: one a column, half a column apart at the least.
            var xs = parts.Select(part => part.Node.X).Order().ToArray();
            Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.5f, $"seed {seed}: {string.Join(", ", xs)}"));
        }
    }

    [Fact]
    public void Parts_given_cells_land_whole_in_cells_of_their_own_however_they_tilt()
    {
        using var world = new TestWorld();
        var (kit, parts) = Kit(world, (-1, 0), (0, 1), (1, 0));
        // A wide part, a tall one and a small one, over cells barely larger than the widest turned as far as it may be.
        (parts[0].Node.LocalScale, parts[1].Node.LocalScale) = ((1.6f, 0.8f, 1), (0.7f, 1.5f, 1));
        kit._partGeneralConfig.maxRandomAngleVariant = 20;
        // Turned by 20 degrees, the wide part covers 1.6 cos 20 + 0.8 sin 20, about 1.78 of the
        // cell's width of 2, and the tall one about 1.65 of its height of 1.8.
        kit._cellsPartsSpawn = [new(-3, -4, 2, 1.8f), new(-1, -4, 2, 1.8f), new(1, -4, 2, 1.8f)];
        for (var seed = 1; seed <= 10; seed++)
        {
            Rng.Seed(seed);
            foreach (var part in parts)
                part.Node.Angle = 0;
            // The angles are zeroed before each round because SetUp takes the current angle as the
            // part's own, and tilts would otherwise add up from seed to seed.
            kit.SetUp();
            var cells = parts.Select(part => Array.FindIndex(kit._cellsPartsSpawn, cell => cell.Contains(part.Node.XY))).ToArray();
            // FindIndex gives -1 for a part in no cell, so the count reaches the number of parts
            // only if each has a cell to itself.
            Assert.Equal(parts.Length, cells.Distinct().Count(cell => cell >= 0));
            foreach (var (part, cell) in parts.Zip(cells))
            {
                var cover = Rect.Around(part.Node.XY, Places.Extent(part.Node.LocalScale.XY, part.Node.Angle));
                // The cells are grown by a hair so that rounding does not fail a part that touches
                // an edge.
                Assert.True(kit._cellsPartsSpawn[cell].Grown(0.001f).Contains(cover.Min) && kit._cellsPartsSpawn[cell].Grown(0.001f).Contains(cover.Max),
                    $"seed {seed}: {cover} outside {kit._cellsPartsSpawn[cell]}");
            }
        }
    }

    private static (GameplayControlPlaceParts, PartToPlace[]) Kit(TestWorld world, params Vec2[] places)
    {
        // The camera has to exist before the hand can turn world positions into presses.
        Camera.Create();
        var parts = places.Select((place, i) => new Node { XY = place }.Add(new PartToPlace { _snapPosition = place })
            .With(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = 7 })
            .With(new BoxShape { Size = (0.6f, 0.6f) })).ToArray();
        var kit = new Node().Add(new GameplayControlPlaceParts
        {
            _partsToPlace = parts,
            _partGeneralConfig = new() { snapRadius = 1, dragPositionLerpSpeed = 2, liftOffsetOnDrag = Vec3.Zero },
            _areaPartsSpawn = new Rect(-2, -4, 4, 1),
        });
        // This step lets the new nodes start before a test changes them and calls SetUp.
        world.Step();
        return (kit, parts);
    }
}
