/*
 * Builds the studio's node tree in code and wires its parts together when the scene is loaded by
 * Name. Build makes seven singers from Seats and one shelf instrument for each entry of
 * BandCostumes.All, then hands both arrays to a StageCloneMusicProducer, which runs the scene from
 * there. AddSinger and AddInstrument fill in the required fields of their controllers, while
 * Picture and Fitted do the drawing. The clips come from BandSong as the instruments are built.
 */
using Alvenor;

namespace Quorrel.Game;

/// <summary>The studio, which the pet tab loads into the home: seven capybaras on a stage, over a shelf of instruments.</summary>
public static class BandScene
{
    public const string Name = "PetMusicBand";

    private const float CapyScale = 0.6f, InstrumentScale = 0.68f;

    // A seat of the front row is 1.4 wide: two buttons of a finger's size fit under a singer, and the third goes to
    // the corner by its head, where removing belongs.
    private const float ButtonSize = 0.56f, ButtonPitch = 0.64f, BadgeSize = 0.5f;
    /// <summary>
    /// Counted from the Buttons node, which hangs 0.38 below the seat, so the badge stands 1.5 -
    /// 0.38 = 1.12 above the seat.
    /// </summary>
    private static readonly Vec2 CloseAt = (0.44f, 1.5f);

    /// <summary>
    /// A seat's index becomes its CapyNumber, the key under which the saved band keeps an
    /// instrument, so a new order would move saved singers to other places.
    /// </summary>
    private static readonly Vec2[] Seats =
        [(-1.7f, 1.42f), (0, 1.42f), (1.7f, 1.42f), (-2.1f, -0.75f), (-0.7f, -0.75f), (0.7f, -0.75f), (2.1f, -0.75f)];

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var root = new Node("Studio");
        root.Add(new ScaleMusicBandSceneByScreenRatio { scaleAnchor = root, scaleCurve = Curve.Linear((0, 0), (9f / 16, 1)) });
        // It is drawn for the game's screen, and shrinks to fit a narrower one.
        var fit = Curve.Linear((0, 0), (Screen.Aspect, 1));
        root.Add(new ScaleMusicBandSceneByScreenRatio { scaleAnchor = root, scaleCurve = fit });
        Picture(root, "stage", order: -20);
        var invitation = UiCanvas.InWorld(root, (0, -1.22f), (960, 92), order: 8);
        // The help text lies over the stage, so it must not catch touches meant for what is under
        // it.
        invitation.ReceivesInput = false;
        invitation.AddTrim(Frames.Pill, Place.Center(0, 0, 960, 92)).WithEndsToScale()
            .AddBody("BandHelp", Place.Fill(36, 36, 6, 6));
        root.Add(new StageCloneMusicProducer
        {
            capies = [.. Seats.Select((seat, index) => AddSinger(root, seat, (CapyNumber)index))],
            items = [.. BandCostumes.All.Select((costume, index) => AddInstrument(root, costume, index))],
            invitation = invitation,
        });
    }

    private static CapySingingController AddSinger(Node root, Vec2 seat, CapyNumber number)
    {
        var node = root.AddChild($"{number}", seat);
        Picture(node, "spot", order: -10);
        var buttons = node.AddChild("Buttons", (0, -0.38f));
        // The drop area is 1.4 wide, the same as the step between seats in the front row, so
        // neighbouring areas meet without overlapping and a drop there has one taker.
        return node.Add(new CapySingingController
        {
            CapyNumber = number,
            skeAnim = Capybara.Create(node, scale: CapyScale),
            audioSource = node.Add(new SoundSource { Group = SoundGroup.Music }),
            coll = node.AddChild("Drop area", (0, 0.7f, 1)).Add(new BoxShape { Size = (1.4f, 1.9f), IsTrigger = true }),
            objBtnParent = buttons,
            buttonControls =
            [
                AddButton(buttons, ButtonMusicType.Mute, (-ButtonPitch / 2, 0), (Hue.Grey, Icons.SoundOff), (Hue.Teal, Icons.Sound)),
                AddButton(buttons, ButtonMusicType.PlayOnly, (ButtonPitch / 2, 0), (Hue.Orange, Icons.Star), (Hue.Cream, Icons.StarEmpty)),
                AddButton(buttons, ButtonMusicType.Close, CloseAt, (Hue.Red, Icons.Close), (Hue.Red, Icons.Close), BadgeSize),
            ],
        });
    }

    private static CapyButtonMusicController AddButton(
        Node row, ButtonMusicType type, Vec2 at, (Hue, Sprite) on, (Hue, Sprite) off, float size = ButtonSize)
    {
        var node = row.AddChild($"{type}", at);
        // The touch area outgrows the face by the gap between two buttons. At the normal size that
        // is 0.56 + 0.64 - 0.56 = 0.64, exactly the pitch, so the two areas under a singer meet
        // but do not overlap. The badge gets 0.5 + 0.08 = 0.58.
        var reach = size + ButtonPitch - ButtonSize;
        node.Add(new BoxShape { Size = (reach, reach), IsTrigger = true });
        return node.Add(new CapyButtonMusicController { type = type, onObject = Face(on), offObject = Face(off) }).RoutePointer();

        Node Face((Hue Hue, Sprite Icon) look)
        {
            // Both looks are built as children here, and the controller later leaves one of them
            // active.
            var face = node.AddChild("Face");
            Fitted(face, Frames.Round(look.Hue), size, order: 5);
            Fitted(face, look.Icon, size * 0.62f, order: 6).LocalY = 0.015f;
            return face;
        }
    }

    private static CapySingingMusicalinstrument AddInstrument(Node root, BandCostumes.Costume costume, int index)
    {
        // The shelf's rows read from where the language reads.
        var column = ReadingOrder.AcrossReading(index % 5 - 2);
        // The division is a whole-number one and picks the row. Index 7 has column 7 % 5 - 2 = 0
        // and row 1, so it stands at (0, -3.87).
        var node = root.AddChild($"{costume.Item}", (column * 1.06f, -2.45f - index / 5 * 1.42f));
        node.Add(new BoxShape { Size = (1, 1.3f), IsTrigger = true });
        // The ghost is the same picture in a flat, faint colour, drawn one layer below the real
        // one. It marks the empty place while a capybara has the instrument.
        var ghost = Picture(node, costume.Instrument, order: 1, InstrumentScale);
        ghost.Material = new(Shaders.FlatFill) { Alpha = 0.3f };
        ghost.Material.Set("_FillColor", Palette.SoftInk);
        return node.Add(new CapySingingMusicalinstrument
        {
            MusicalItemName = costume.Item,
            SkinSinging = costume.Skin,
            AnimSinging = costume.Move,
            versionConfigs = BandSong.PartsOf(costume.Item),
            usedObject = ghost,
            normalObject = Picture(node, costume.Instrument, order: 2, InstrumentScale),
        }).RoutePointer();
    }

    private static SpriteRenderer Picture(Node parent, string id, int order, float scale = 1) =>
        new Node(id, parent) { LocalScale = Vec3.All(scale) }
            .Add(new SpriteRenderer { Sprite = Art.Get($"band/{id}"), SortingOrder = order });

    /// <summary>
    /// Scales by the sprite's own width, so pictures of different sizes come out equally wide and
    /// keep their proportions. A sprite 2 units wide asked to be 0.56 wide is scaled by 0.28.
    /// </summary>
    private static Node Fitted(Node parent, Sprite sprite, float width, int order) =>
        new Node(sprite.Name, parent) { LocalScale = Vec3.All(width / sprite.Size.X) }
            .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
}
