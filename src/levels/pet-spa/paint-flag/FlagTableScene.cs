using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>A table for painting flags: the flag's place, a board with paint pots, and a brush that paints where the finger goes.</summary>
public abstract class FlagTableScene : LevelScene
{
    public const int FlagLayers = 2, PotCount = 3;

    /// <summary>How near its home spot, in the flag's space, an emblem must be let go to settle there.</summary>
    private const float EmblemReach = 0.35f;

    public static readonly Vec2 FlagAt = (0, 1.5f);

    /// <summary>
    /// Builds a flag level in <paramref name="room"/>: the table, the <paramref name="flags"/> to paint in turn, the
    /// <paramref name="cheer"/> each finished flag gets, and the hand's first stroke, <paramref name="strokeY"/> above the flag's middle.
    /// </summary>
    protected void BuildTable(string room, FlagDesign[] flags, ParticleEmitter cheer, float strokeY)
    {
        var studio = Studio(room);
        var level = Root.Add(new LevelPaintFlag
        {
            prefabFlags = [.. flags.Select(FlagTemplate)],
            brushTransform = studio.Brush,
            brushColorRenderer = studio.Tip,
            brush = studio.Paint,
            table = studio.Board,
            colorBuckets = studio.Pots,
            vfxFlagSatify = Effect(cheer),
            _hint = BakedHints(3).FirstOrDefault(),
        });
        Dress(level, studio);
        ShowMove(studio.Pots[0].Node, Point(FlagAt.X - 1, FlagAt.Y + strokeY), Point(FlagAt.X + 1, FlagAt.Y + strokeY));
    }

    /// <summary>Makes the room, the board with its pots and the brush.</summary>
    protected FlagStudio Studio(string room)
    {
        Room(room);
        var board = Group("board", (0, -2.8f));
        Sprite("paint-board", scale: 1, order: -20, parent: board);
        var chosen = Sprite("chosen", order: -19, parent: board);
        var pots = new List<PaintColorBucket>();
        for (var i = 0; i < PotCount; i++)
        {
            var pot = Touchable("paint-pot", (-1.7f + 1.7f * i, 0.05f), parent: board, order: -10);
            var paint = Sprite("paint-pot-paint", order: -9, parent: pot.Node);
            var bucket = pot.Node.Add(new PaintColorBucket { colorRenderers = [paint] });
            bucket.onBucketSelected.Add(b => b.Node.PunchPosition((0, 0.15f, 0), 0.3f));
            pots.Add(bucket);
        }
        chosen.Node.LocalPosition = pots[0].Node.LocalPosition + (0, -0.1f, 0);

        var brushNode = Group("brush", (2.3f, -1.6f, -1));
        Sprite("brush-handle", (0.05f, 0.1f), angle: -20, order: 40, parent: brushNode);
        var tip = Sprite("brush-tip", angle: -20, order: 41, parent: brushNode);
        var paintBrush = brushNode.Add(new Brush { Radius = 0.2f, Hardness = 1, Blend = PaintBlend.Recolor, Group = FlagLayers });
        brushNode.Add(new ToolPainter());
        var stroke = Speaker(Sounds.Brush, loop: true);
        stroke.PlayOnEnable = true;
        var volume = Root.Add(new AdjustVolumeByTouchSpeed { audioSource = stroke });
        volume.Enabled = false;

        return new(board, chosen.Node, brushNode, tip, paintBrush, pots, volume);
    }

    /// <summary>Gives a flag level the table's places, timings and sounds.</summary>
    protected static void Dress(PaintFlagLevel level, FlagStudio studio)
    {
        level.adjustVolumeByTouchSpeed = studio.Volume;
        level.chosenMark = studio.Chosen;
        level.chosenMarkOffset = (0, -0.1f, 0);
        level.flagStartEnterPosition = (-6, FlagAt.Y, 0);
        level.flagCenterPosition = FlagAt.WithZ(0);
        level.flagExitPosition = (6, FlagAt.Y, 0);
        level.brushLerpSpeed = 0.35f;
        level.brushRotationSelectColor = 20;
        level.tableMoveOutPosition = (0, -8, 0);
        level.brushPositionOffsetToTable = (2.3f, 1.2f, -1);
        // Shown side by side with a gap between them: the pole sits left of each flag, so the places lean right of centre.
        level.endFlagScale = 0.66f;
        level.endFlagPositions = [(-1.22f, 2.65f, 0), (1.38f, 2.65f, 0), (0.08f, 0.45f, 0)];
        level.sfxFlagSatify = Sounds.Success;
        level.sfxSelectColor = Sounds.Plop;
        level.sfxStartDraw = Sounds.Pick;
        level.sfxEndDraw = Sounds.PutSoft;
        level.sfxMoveTable = Sounds.Slide;
        level.sfxMoveEndFlag = Sounds.Whoosh;
        level.delayEndGame = 2.2f;
    }

    /// <summary>What the table is made of.</summary>
    protected sealed record FlagStudio(Node Board, Node Chosen, Node Brush, SpriteRenderer Tip, Brush Paint, List<PaintColorBucket> Pots, AdjustVolumeByTouchSpeed Volume);

    /// <summary>A flag of <paramref name="design"/> for the level to copy, named after it.</summary>
    protected FlagToPaint FlagTemplate(FlagDesign design)
    {
        var template = Template($"flag {design.Name}");
        Flag(template, design);
        return template.Get<FlagToPaint>();
    }

    /// <summary>Fills <paramref name="flag"/> with a flag of <paramref name="design"/>: its blank surface, borders, colour marks and emblems.</summary>
    protected void Flag(Node flag, FlagDesign design)
    {
        var surface = Sprite($"flag-{design.Name}", order: 1, parent: flag);
        var layer = surface.Node.Add(new PaintableTexture { Group = FlagLayers });
        var counter = surface.Node.Add(new ChangeCounter { Layer = layer, Reference = Picture($"flag-{design.Name}-done") });
        var finished = Sprite($"flag-{design.Name}-done", order: 2, parent: flag, tint: Color.White.WithAlpha(0));
        Sprite($"flag-{design.Name}-lines", order: 3, parent: flag);
        // A pole at its edge says that the blank card is a flag.
        Sprite("flag-pole", (-FlagDesign.Size.X / 2 - 0.12f, -0.05f), order: 5, parent: flag);
        Shadow((0, -1.25f), width: 3.6f, parent: flag);
        var marks = design.Parts.Select((part, i) => (part, i))
            .Where(p => design.Parts.Take(p.i).All(earlier => earlier.Colour != p.part.Colour) || p.i == design.Parts.Length - 1)
            .Select(p => Sprite("dot", design.MarkOf(p.i), scale: 0.7f, order: 4, parent: flag, tint: design.Palette[p.part.Colour]))
            .ToList();
        var icons = new List<FlagIcon>();
        foreach (var (emblem, home) in design.Emblems)
        {
            // A flat shade of whatever colour the flag is painted beneath it, with none of the emblem's own lines.
            Ghost(emblem, home, parent: flag, order: 2).Material["_FillBlend"] = 1;
            var picture = Touchable(emblem, home.WithZ(-0.2f), order: 6, parent: flag);
            var icon = picture.Node;
            LooseShadow(picture, home, order: 5);
            var drag = icon.Add(new DraggableObject());
            // Taken up and put down with a sound, and one that says so when it has gone home.
            // At one pitch, so that they draw nothing from the random source that scatters the next flag's emblems.
            drag.OnStartDrag.Add(() => AudioManager.PlaySFX(Sounds.Pick, 1));
            drag.OnEndDrag.Add(() => AudioManager.PlaySFX(
                Vec2.Distance(icon.LocalPosition.XY, home) < EmblemReach ? Sounds.Sticker : Sounds.PutSoft, 1));
            icons.Add(icon.Add(new FlagIcon { draggable = drag, flagSatifyDistance = EmblemReach }));
        }
        flag.Add(new BoxShape { Size = FlagDesign.Size });
        flag.Add(new FlagToPaint
        {
            colorPalette = [.. design.Palette],
            colorIndicators = marks,
            finishedLook = finished,
            icons = icons,
            paintArea = Rect.Around(FlagAt, FlagDesign.Size),
            _randomIconArea = new(-1.4f, -2.35f, 2.8f, 0.35f),
            forwardMouseEvent = flag.Add(new ForwardMouseEvent()),
            changeCounter = counter,
            satifyIfChangeCounterBelowPercent = 0.2f,
        });
    }
}
