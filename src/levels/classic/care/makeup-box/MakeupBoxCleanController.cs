using Fennick;

namespace Quorrel.Levels.Classic;

/// <summary>
/// Cleans one dirty spot of the make-up box in three passes over one paint layer: foam brushed on, washed off with water,
/// and the water left for the wiper. A change counter against the foam picture says when each pass is done.
/// </summary>
public sealed class MakeupBoxCleanController : Component
{
    public enum Step { Foaming, Washing, Wiping }

    public required PaintableTexture p3dTexture;
    public required ChangeCounter p3dCounter;
    public required CounterEvent p3dEvent;
    public required Brush brushPainter;
    public required Brush waterPainter;
    public required Brush wiperPainter;
    public required Sprite foam;
    public required Node waterSprite;
    public required Node dirtSprite;
    public required Node cleanWater;
    public bool isInside;
    public Node? dirtyMirror;
    public Node? cleanMirror;

    private readonly PaintBlend _eraseMode = PaintBlend.Erase;
    private readonly PaintBlend _drawMode = PaintBlend.Reveal;

    public Step Current { get; private set; }

    private static EmojiControl emoji => ((LevelCleanMUBHalloween)LevelBase.instance).emoji;

    protected override void OnEnabled()
    {
        Current = Step.Foaming;
        // Done once at most 5 % differ from the foam. A last stroke may cover more than the final 4 % at once, so the
        // range reaches down to none left.
        DrawSetUp(foam, brushPainter, 0, 0.05f);
        brushPainter.Enabled = false;
        p3dEvent.Entered.Clear();
        p3dEvent.Entered.Add(OnFoamed);
    }

    private void OnFoamed()
    {
        emoji.ShowPositive();
        brushPainter.Enabled = false;
        XarUtilities.CompleteTexture(p3dTexture, CompletePaintTextureState.Fill, duration: 0.3f);
        EraseSetUp(foam, waterPainter, 0.6f, 1);
        dirtSprite.Active = false;
        waterSprite.FadeIn(LevelCleanMUBHalloween.ToolFade);
        if (isInside)
        {
            dirtyMirror?.Active = false;
            cleanMirror?.Active = true;
        }
        Current = Step.Washing;
        p3dEvent.Entered.Clear();
        p3dEvent.Entered.Add(OnWashed);
    }

    private void OnWashed()
    {
        emoji.ShowPositive();
        p3dEvent.Entered.Clear();
        XarUtilities.CompleteTexture(p3dTexture, CompletePaintTextureState.Erase, () =>
        {
            waterPainter.Enabled = false;
            wiperPainter.Enabled = true;
            waterSprite.FadeOut(LevelCleanMUBHalloween.ToolFade);
            cleanWater.Active = true;
            // The drops left to wipe and the cloth come in softly, not all at once.
            foreach (var look in cleanWater.AllBelow<IFading>())
            {
                var alpha = look.Alpha;
                look.Alpha = 0;
                look.FadeTo(alpha, LevelCleanMUBHalloween.ToolFade);
            }
            Current = Step.Wiping;
            Node.Active = false;
        }, duration: 0.3f);
    }

    private void DrawSetUp(Sprite picture, Brush painter, float min, float max)
    {
        (p3dTexture.Picture, p3dTexture.Tint) = (picture, Color.White.WithAlpha(0));
        Aim(picture, painter, min, max, _drawMode);
    }

    private void EraseSetUp(Sprite picture, Brush painter, float min, float max)
    {
        (p3dTexture.Picture, p3dTexture.Tint) = (picture, Color.White);
        Aim(picture, painter, min, max, _eraseMode);
        XarUtilities.CompleteTexture(p3dTexture, CompletePaintTextureState.Fill, duration: 0.1f);
    }

    private void Aim(Sprite picture, Brush painter, float min, float max, PaintBlend blend)
    {
        p3dCounter.Reference = picture;
        p3dEvent.Range = (min, max);
        (painter.Enabled, painter.Target, painter.Blend) = (true, p3dTexture, blend);
    }
}
