using Dellamy.Game.Level3;
using Dellamy.Game.Level5;

namespace Quorrel.Levels.TouchGames;

[Level(1540, "Paper roll")]
public sealed class PaperRollScene : LevelScene
{
    /// <summary>The rules' heights are in pixels of a 1920-high screen; the layout is drawn for the usual size.</summary>
    private const float CameraSize = 960, Zoom = CameraSize / UsualCameraSize;

    private const float Axis = 1.1f, RollScale = 1.25f, RollHalfHeight = 0.8f * RollScale, StripeSpacing = 0.25f;
    private const int Stripes = 8;

    private const int HolderOrder = -1, SheetOrder = 1, RollOrder = 2, StripeOrder = 3;

    protected override void Build()
    {
        Stage("washroom", CameraSize, scaleToFit: true);
        Decor("plant", at: (2.2f, -2.2f), scale: 0.7f);
        Shadow((2.2f, -3.02f), width: 1.3f);
        // Beside the mat's near end, below the basket of rolls rather than in front of it.
        Onlooker(at: (-1.95f, -4.68f), scale: 0.62f);

        Sprite("holder", at: (0, Axis + 0.5f * RollScale), scale: RollScale, order: HolderOrder);
        var shadow = Group("shadow", at: (0, 6.11f / Zoom, 1));
        var shadowSprite = Sprite("roll-shadow", at: (0.1f, Axis - RollHalfHeight - 6.11f / Zoom + 0.05f), scale: RollScale, order: HolderOrder, parent: shadow);

        // Only the part below the axis shows: the rest is still wound round the roll.
        var below = Group("below", at: (0, Axis - 5));
        below.LocalScale = Vec3.All(10);
        below.Add(new SpriteMask { Sprite = Engine.Sprite.White, BackOrder = SheetOrder - 1, FrontOrder = SheetOrder });

        var paper = Group(Level5.PaperName, at: (0, 85.4f / Zoom));
        var sheet = Sprite("sheet", at: (0, 1.2f), order: SheetOrder, parent: paper);
        (sheet.Masking, sheet.Node.LocalScale) = (Masking.Inside, (RollScale, 1, 1));
        paper.Add(new BoxShape { Size = (2.3f * RollScale, 6.7f), Offset = (0, 1.2f) }).Pickable();

        var roll = Group("roll", at: (0, Axis));
        var rollSprite = Sprite("roll", scale: RollScale, order: RollOrder, parent: roll);
        rollSprite.Add(new SpriteMask { Sprite = Picture("roll"), BackOrder = RollOrder, FrontOrder = StripeOrder });

        var stripes = Group("stripes");
        for (var i = 0; i < Stripes; i++)
            Stripe(stripes, Axis - RollHalfHeight + (i + 0.5f) * StripeSpacing);

        Root.Add(new Level5
        {
            gobPaperLine = paper,
            gpbRoll = roll,
            sprRollRenderer = rollSprite,
            gobShitLine = stripes,
            sprRolls = [Picture("roll-empty"), Picture("roll")],
            gobShadowRoll = shadowSprite,
            sfxRollEmpty = Sounds.Boing,
            sfxRollPaperClick = Sounds.Paper,
            sfxRollPaper = Sounds.Roll,
        });
        ShowMove(paper, Point(0, -3));
    }

    /// <summary>A band on the roll that rises as it turns, and comes round again at the bottom.</summary>
    private void Stripe(Node stripes, float y)
    {
        var stripe = Sprite("stripe", at: (0.1f, y), scale: RollScale, order: StripeOrder, parent: stripes);
        stripe.Masking = Masking.Inside;
        var (bottom, top) = ((Axis - RollHalfHeight) * Zoom, (Axis + RollHalfHeight) * Zoom);
        stripe.Add(new LineRoll
        {
            spriteRenderer = stripe,
            animationCurve = Curve.Smooth((bottom, 0), ((bottom + top) / 2, 0.35f), (top, 0)),
        });
        stripe.Add(new LoopItemUp
        {
            limitJumpTotal = 6,
            yTarget = top,
            yJumpValue = Stripes * StripeSpacing * Zoom,
        });
    }
}
