using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The hob where the sauce is made in the little saucepan: cream poured in, butter and herbs dropped in, all stirred smooth.
public sealed partial class ChickenRootsScene
{
    private const int SauceStation = 4;

    private LevelCookActMakeSauce MakeSauce()
    {
        var (station, _) = Station(SauceStation, Rooms.Kitchen);
        var (_, pan) = Hob(station, "saucepan", at: (0, -0.55f), panAt: (0.35f, 0.6f), panScale: 0.85f, flamesBelow: 1.15f);
        var cream = Sprite("sauce-cream", at: (0, 0.02f), scale: 0.95f, order: PieceOrder, parent: pan);
        var smooth = Sprite("sauce-smooth", at: (0, 0.02f), scale: 0.95f, order: PieceOrder, parent: pan);
        var butterLump = Sprite("butter-lump", at: (-0.3f, 0.04f), scale: 0.8f, order: PieceOrder + 1, parent: pan).Node;
        var herbsClump = Sprite("herbs-clump", at: (0.32f, 0.0f), scale: 0.8f, order: PieceOrder + 1, parent: pan).Node;

        // The cream runs from the jug's lip down into the pan while it is tipped.
        var stream = Sprite("cream-stream", at: pan.LocalPosition + (-0.05f, 1.05f), scale: 0.55f, order: PanFrontOrder + 1, parent: pan.Parent).Node;
        var jug = Carried("jug", at: (-1.65f, -2.75f), scale: 0.8f, station, size: (1.4f, 1.6f));
        // The block of butter is taken from its paper dish, which stays behind on the worktop.
        var butterAt = new Vec2(0.1f, -3.3f);
        Shadow(butterAt + (0, -0.45f), width: 1.5f, parent: station);
        Sprite("butter-dish", at: butterAt, scale: 0.8f, order: BoardOrder, parent: station);
        var butter = Carried("butter", at: butterAt, scale: 0.8f, station, size: (1.4f, 1f), shadow: false);
        var herbs = Carried("herbs", at: (1.75f, -2.75f), scale: 0.85f, station, size: (1.3f, 1.5f));
        // The spoon lies on the worktop between the jug and the herbs, above the butter, its bowl to the left and its
        // handle rising to the right; it is taken by the handle and stirs at the same slant.
        var spoon = Carried("wooden-spoon", at: (-0.45f, -2.75f), scale: 0.7f, station, size: (1.85f, 0.7f), shadow: false, angle: -75, grip: (0.6f, 0.18f));
        var speaker = Speaker();
        var pourer = jug.Node.Add(new CookPourer
        {
            _item = jug,
            _stream = stream,
            _pourOffset = (0.95f, 1.25f),
            _pourAngle = 75,
            _sfxSource = speaker,
            _sfxPour = Sounds.Pour,
        });
        var sauce = station.Add(new CookModuleStirSauce
        {
            _pan = pan,
            _additions =
            [
                new(jug, pourer, cream.Node),
                new(butter, null, butterLump) { landAt = butterLump.LocalPosition.XY },
                new(herbs, null, herbsClump) { landAt = herbsClump.LocalPosition.XY },
            ],
            _spoon = spoon,
            _sauceSmooth = smooth,
            _areaDrop = new(-1.3f, -0.9f, 2.6f, 2.4f),
            _areaStir = new(-1.0f, -0.55f, 2.0f, 1.2f),
            _sfxSource = speaker,
            _stirLoop = Speaker(Sounds.Stir, loop: true, volume: 0.6f),
            _sfxDrop = Sounds.Plop,
            _sfxRefuse = Sounds.Wrong,
            _sfxSmooth = Sounds.Sparkle,
        });
        var act = station.Add(new LevelCookActMakeSauce
        {
            _phaseId = 5,
            _stationMover = mover,
            _station = station,
            _moduleSauce = sauce,
            _vfxDone = Effect(ParticlePresets.Sparkle(), at: pan.Position - station.Position, parent: station),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
        });

        // The hand tips the cream in first; once all is in, it stirs round the pan.
        var over = Point(pan.LocalPosition.XY + (0.95f, 1.25f), parent: pan.Parent);
        ShowMove(() => act.IsPlaying && !sauce._additions.Any(addition => addition.IsAdded) ? [jug.Node, over] : []).WaitsToShow = true;
        Node[] round = [.. Enumerable.Range(0, 9).Select(i => Point(
            pan.LocalPosition.XY + (MathF.Cos(i * MathF.Tau / 8) * 0.55f, MathF.Sin(i * MathF.Tau / 8) * 0.25f), parent: pan.Parent))];
        var stir = ShowMove(() => act.IsPlaying && sauce.IsAllAdded && sauce.Smoothness == 0 ? [spoon.Node, .. round] : []);
        (stir.WaitsToShow, stir.StrokeSeconds) = (true, 0.25f);
        return act;
    }

    /// <summary>A thing on the worktop that is carried by hand, standing on its shadow.</summary>
    private CookItemTool Carried(
        string picture, Vec2 at, float scale, Node station, Vec2 size, bool shadow = true, float angle = 0, Vec2 grip = default)
    {
        var node = Group(picture, at: at, parent: station);
        if (shadow)
            Shadow((0, -size.Y / 2 + 0.05f), width: size.X * 1.1f, parent: node);
        var sorting = node.Add(new SortingGroup { SortingOrder = PieceOrder });
        Sprite(picture, scale: scale, angle: angle, parent: node);
        var item = node.Add(new CookItemTool
        {
            _draggable = node.Add(new DraggableObject()),
            _colliders = [node.Add(new BoxShape { Size = size, Offset = grip })],
            tags = [picture],
        });
        Lifted(item, sorting);
        return item;
    }

    /// <summary>A carried thing goes over everything while it is held, with a little sound as it is picked up.</summary>
    private static void Lifted(CookItemAbstract item, SortingGroup sorting)
    {
        item.onStartDragItem.Add(_ =>
        {
            sorting.SortingOrder = CarriedOrder;
            AudioManager.PlaySfxRandomPitch(Sounds.Pick);
        });
        item.onEndDragItem.Add(_ => sorting.SortingOrder = PieceOrder);
    }
}
