namespace Quorrel.Levels.MiniGames;

/// <summary>What the two gem boxes share: the paw that brings the lid, and the shine that sweeps it.</summary>
public abstract class GemCaseScene : PlacingScene
{
    private const int LidOrder = 200, ShineOrder = 300;
    private const float ArmScale = 0.34f, HandTravel = 0.2f, ShineReach = 2.6f;

    /// <summary>How far in from the lid's edge the paw's pad takes hold of it.</summary>
    private const float PawGrip = 0.4f;

    /// <summary>
    /// The paw brings the lid in from beyond the screen's right side and holds it by its right edge: reaching down from
    /// above the screen, its arm ran through the HUD's stars.
    /// </summary>
    /// <param name="lidAt">Where the rules set the lid down, in the world.</param>
    protected GemBoxLid Lid(string picture, Vec2 lidAt, float scale)
    {
        var halfLid = Picture(picture).Size.X * scale / 2;
        var hand = lidAt + (halfLid - PawGrip, 0);
        var catHand = Group("cat-hand", (UsualCameraSize * Screen.Aspect + 2 * halfLid + 0.5f, hand.Y));
        Sprite("hands/cat-paw", angle: 90, scale: ArmScale, order: LidOrder + 1, parent: catHand);
        var lid = Sprite(picture, at: lidAt - hand, scale: scale, order: LidOrder, parent: catHand).Node;

        Group("shine-window", lidAt).Add(new SpriteMask { Sprite = Picture(picture), BackOrder = ShineOrder - 1, FrontOrder = ShineOrder })
            .Node.LocalScale = Vec3.All(scale);
        var shine = Sprite("shine", at: lidAt + (-ShineReach, 0), order: ShineOrder);
        shine.Masking = Masking.Inside;
        return new GemBoxLid
        {
            catHand = catHand,
            shine = shine.Node,
            boxLid = lid,
            starEffect = Effect(ParticlePresets.Stars(), at: lidAt),
            endPos = hand,
            lidAt = lidAt,
            endPosShine = lidAt + (ShineReach, 0),
            duration = 0.8f + HandTravel,
            meowSfx = Sounds.Meow,
            shineSfx = Sounds.Shine,
        };
    }
}
