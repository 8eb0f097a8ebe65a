/*
 * Builds the pet's crossbow game: the thrower and its bucket of knives, the targets, the hearts,
 * the round banner and the bow. Build makes the player first, because the spawner's reload point
 * is set on it, and then hands the pieces to a PetKnifeMatch, which runs the play.
 * QuorrelLevelThrowKnife sits on Root and looks the match up on its own node. The small methods
 * below Build each make one piece, with the drawing orders that stack it.
 */
using Quorrel.PetGame;

namespace Quorrel.Levels.DragSlot;

[Level(1753, "Crossbow", On = Shelf.PetPlayground, List = "crossbow")]
public sealed class CrossbowScene : KnifeScene
{
    /// <summary>
    /// Used for both _maxHealth and the row of icons, so that each point of health has its own
    /// heart.
    /// </summary>
    private const int Hearts = 3;
    private const string Nock = "nock";
    private static readonly Vec2 Centre = (0, 0.85f);

    /// <summary>
    /// This order holds for the first pass only: PetKnifeMatch shuffles the list after the last
    /// stage. The mode matters too, as the match scores knives and takes hearts only in PetGame
    /// stages.
    /// </summary>
    private static readonly Target[] Targets =
    [
        new(StageMode.PetGame, 6, Spins.Slow, "log"),
        new(StageMode.PetGame, 7, Spins.StopAndGo, "birch") { Fruit = "food/orange", FruitAt = [60, 240] },
        new(StageMode.PetGame, 8, Spins.ToAndFro, "melon"),
        new(StageMode.PetGame, 8, Spins.Brisk, "shield") { ArmorAt = [90, 270] },
        new(StageMode.PetGame, 9, Spins.Fitful, "orange"),
    ];

    protected override void Build()
    {
        Stage("glade");
        var player = Thrower("knives/knife", waitsAt: (0, -3), Centre, Palette.Wood);
        var spawner = player.KnifeSpawner;
        (spawner._reloadPoint, spawner._reloadInRadius, spawner._reloadEulerAngles) = (Point(1.88f, -3.45f), 0.42f, (0, 0, -8));
        spawner._startSpawnPoint.XY = spawner._reloadPoint.XY;
        // Drawn one step above the knives, so that those waiting at the reload point stand inside
        // the bucket; the count on it goes one step higher still.
        var bucket = Sprite("bucket", at: (1.88f, -4.05f), order: KnifeOrder + 1);
        ShowMove(Point(0.8f, -2.2f));

        Root.Add(new QuorrelLevelThrowKnife());
        Wire(new PetKnifeMatch
        {
            _firstPlayerConfig = player,
            _stageConfigList = Stages(Targets, Centre),
            _knifeIconCanvasGroup = IconPanel,
            _collideVFX = Effect(ParticlePresets.Stars()),
            _cutHitPiecesVFX = Effect(ParticlePresets.Splash(Palette.Orange)),
            _currentAmountText = Text(bucket, size: 96, KnifeOrder + 2),
            _capySkeletonAnimation = Capybara.Create(Root, (-1.85f, -4.65f), 0.8f, order: 3).With(new PetSkinLoader()),
            _idleAnimName = CapybaraClips.Sit,
            _activeAnimName = CapybaraClips.SitCheer,
            _emoji = Emoji((-1.8f, -2.8f)),
            _crossbow = Bow(),
            _maxHealth = Hearts,
            _uiHearts = [.. Places.Row(Hearts, centre: (-1.8f, 3.5f), spacing: 0.6f).Select(Heart)],
            _uiRound = RoundBanner(),
            _increaseTimeMultiplierAmount = 0.2f,
            _throwAudioClip = Sounds.Shoot,
        });
    }

    /// <summary>
    /// The string's middle point and the nock bone both rest at (0, 0.6), in the bow's own space,
    /// so they meet before the first pull. Crossbow draws the bone down by 1.4 to (0, -0.8) and
    /// copies its place into Points[1], so the line must keep its three points in this order and
    /// stay local to the bow.
    /// </summary>
    private Crossbow Bow()
    {
        var bow = Puppet(new Rig(Sheet).Part("crossbow").Bone(Nock, at: (0, 0.6f), picture: Nock), at: (0, -3.42f), order: 1);
        bow.Node.LocalScale = Vec3.All(0.5f);
        var line = new LineRenderer
        {
            Points = [(-2.05f, 0.6f), (0, 0.6f), (2.05f, 0.6f)],
            IsLocal = true,
            Width = 0.035f,
            OutlineWidth = 0.02f,
            Color = Palette.Cream,
            SortingOrder = 2,
        };
        Group("string", parent: bow).Add(line);
        return bow.Add(new Crossbow { _crossbowSkeletonAnimation = bow, _crossbowControlBoneName = Nock, Bowstring = line });
    }

    /// <summary>
    /// The full heart is a child of the empty one, so hiding it leaves the empty one in view.
    /// </summary>
    private UIHeart Heart(Vec2 at)
    {
        var empty = Sprite("heart-empty", at, order: 30);
        return empty.Add(new UIHeart { _activeTF = Sprite("heart", order: 31, parent: empty) });
    }

    /// <summary>
    /// The text is a child of the banner and so moves and grows with it when UIRound pops it up at
    /// Centre.
    /// </summary>
    private UIRound RoundBanner()
    {
        var banner = Sprite("banner", at: (1.75f, 3.5f), order: 40);
        var text = Text(banner, size: 56, order: 41);
        return Root.Add(new UIRound { _contentTF = banner, _roundText = text, _targetPoint = Group("pop", Centre) });
    }

    private TextRenderer Text(Node parent, float size, int order) =>
        Group("text", parent: parent).Add(new TextRenderer { FontSize = size, Box = (1.4f, 0.7f), SortingOrder = order });
}
