using Vantosh.Levels.CleanCarpet;
using Slot = Vantosh.Levels.CleanCarpet.Carpet.TextureSlot;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A grubby rug is thrown down on a living room's boards: unroll it with a drag upwards, then clean it with each tool in turn, spray,
/// blower, scrubber, rubber broom, squeegee and water pump, until it dries bright.
/// </summary>
[Level(1421, "Clean the rug")]
[BreaksLayout(LayoutRule.CutByEdge, "The tools fly in from the sides when their turn comes.", "bottle", "blower", "rotary", "rubber-broom",
    "squeegee", "nozzle")]
public sealed class CleanCarpetScene : LevelScene
{
    public const float DragHeight = 0.3f;

    private const float FieldOfView = 42, BackdropDistance = 60;
    private const int LayerDensity = 100;
    private const float RollRadius = 0.55f;

    /// <summary>The carpet's extent about its middle: across on x, along on z.</summary>
    public static readonly Rect Boundary = new(-2.3f, -3.6f, 4.6f, 7.2f);

    private const float Pitch = 49;
    public static readonly Rotation View = Rotation.About(Vec3.Right, Pitch);
    private static readonly Vec3 Eye = (0, 12, -10);

    /// <summary>Where the boards meet the living room's wall, a step beyond the rug's far end.</summary>
    private const float WallZ = 4.4f, NearZ = -11;

    /// <summary>The height at which the living room's floor begins, in its own units.</summary>
    private const float RoomFloorLine = 0.52f;

    /// <summary>The middle of the bare stretch of the room's wall, from its top down to its skirting, in the room's own units.</summary>
    private const float BareWallMiddle = 3.02f;

    private static readonly Vec3 LeftPlace = (-1.5f, DragHeight, -4.5f), RightPlace = (1.5f, DragHeight, -4.5f);

    protected override void Build()
    {
        var cameraSize = BackdropDistance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        var camera = Room(Rooms.LivingRoom, cameraSize);
        camera.FieldOfView = FieldOfView;
        (camera.Node.Position, camera.Node.Rotation) = (Eye, View);
        // The room is flat behind the boards: lift it until its skirting meets the boards' far edge, so only its wall shows.
        var wallSeen = Pitch - MathF.Atan2(Eye.Y, WallZ - Eye.Z) * Maths.ToDegrees;
        var room = camera.Node.FindBelow<SpriteRenderer>()!;
        room.Node.LocalY = BackdropDistance * MathF.Tan(wallSeen * Maths.ToRadians) - RoomFloorLine * cameraSize / UsualCameraSize;
        // So lifted, the room's pictures, plant and lamp would stand behind the HUD's buttons: its paper runs on bare there.
        Sprite("bare-wall", at: (0, BareWallMiddle, 0), order: room.SortingOrder + 1, parent: room.Node).SortingLayer = room.SortingLayer;
        var sounds = Speaker();

        var floorNode = Group("floor", (0, -0.02f, (WallZ + NearZ) / 2));
        var boards = floorNode.Add(new MeshRenderer { Mesh = Mesh.Floor((14, WallZ - NearZ)), Picture = Picture("boards"), SortingOrder = -20 });
        var floorLayer = boards.MakeWipeable();
        // Fine enough that the planks' seams stay sharp under the camera.
        floorLayer.Density = 44;
        var fade = floorNode.Add(new GradualFade { Layer = floorLayer });
        fade.Enabled = false;
        // Over the rug's far corner, clear of the plant beside it.
        var emojiStand = Group("emoji", (1.6f, 0.6f, 3.8f));
        emojiStand.Rotation = View;
        var floor = floorNode.Add(new Floor
        {
            paintableModel = boards,
            paintableTexture = floorLayer,
            graduallyFade = fade,
            emojiControl = Emoji(Vec2.Zero, emojiStand),
        });

        Furnish();
        // Where the rug will lie: the roll opens over it and hides it.
        Group("rug place", (0, -0.01f, 0)).Add(new MeshRenderer { Mesh = Mesh.Floor(Boundary.Size), Picture = Picture("rug-ghost"), SortingOrder = -19 });
        var (carpet, wet) = Rug();
        var wrap = Root.Add(new CarpetWrapControl
        {
            audioSource = sounds,
            // In sight over its place from the first frame, so the bare boards wait for a rug that can be seen coming.
            carpetStartThrowPos = (0, 4, 2.5f),
            carpetStartThrowEuler = (-40, 0, 0),
            carpetThrowPositionYCurve = Curve.Smooth((0, 0), (0.6f, 0.7f), (1, 1)),
            vfxCarpetHitFloor = Effect(ParticlePresets.Puff((Color)"#FFF6E5"), (0, 0.2f, -3.6f)),
            sfxCarpetHitFloor = Sounds.Thud,
            mappingDeltaViewportToScroll = 2.2f,
            vfxScroll = Effect(ParticlePresets.Puff((Color)"#FFF6E5")),
            sfxScroll = Sounds.Cloth,
            brushHit = DustMark(out var dust),
            brushDirtOnFloor = dust,
        });

        LandingCue(wrap);

        // Until the first touch, a hand drags up from the landed roll to say that it unrolls.
        var rollAt = Group("roll", (0, 0.6f, Boundary.Y + 0.2f));
        var unrolledTo = Group("unrolled", (0, 0.6f, Boundary.Y + 3.2f));
        var guide = ShowMove(() => wrap.IsWaitingToUnroll ? [rollAt, unrolledTo] : []);
        guide.StaysInSight = true;
        // An arrow up from the fingertip, so that a still of the hand anywhere on its way reads as pushing the roll open.
        HandArrow(guide, (0, 0.35f), (0, 1.3f));

        var tools = Tools(carpet, sounds);
        Root.Add(new LevelCleanCarpet
        {
            carpet = carpet,
            floor = floor,
            carpetWrapControl = wrap,
            tools = tools,
            repeatToolGroups =
            [
                new() { tools = [tools[0], tools[2], tools[4]] },
                new() { tools = [tools[1], tools[3], tools[5]] },
            ],
            wetFloorFadeSpeed = 0.6f,
            // Drying takes the last of the water out of the pile.
            paintFill = new Brush { Blend = PaintBlend.Erase, Target = wet },
            vfxDry = Quiet(Effect(ParticlePresets.Steam(4))),
            sfxDry = Sounds.Steam,
            audioSource = sounds,
            vfxEndGame = Effect(ParticlePresets.Sparkle(2)),
            sfxEndGame = Sounds.Sparkle,
            delayEndGame = 1.5f,
            _hint = BakedHints(3).FirstOrDefault(),
        });
    }

    /// <summary>
    /// A cushion and a plant in the far corners, on the boards beside the rug's far end where the view is widest, so that
    /// the boards are a room's floor; the near corners are where the tools come to rest.
    /// </summary>
    private void Furnish()
    {
        var up = View * Vec3.Up;
        // The cushion lies a step out from the wall, clear below the wall's own potted plant; a book lies open on the boards
        // beside the rug's near half, and a ball on them at its other side, both above where the tools come to rest.
        foreach (var (picture, x, z, scale) in new[]
        {
            ("furniture/cushion", -2.85f, 2.5f, 0.85f), ("furniture/plant", 3.05f, WallZ - 0.7f, 1.1f), ("furniture/book", 2.7f, -1.4f, 0.55f),
            ("pet-items/toy-ball", -2.66f, -1.9f, 0.64f),
        })
        {
            var foot = new Vec3(x, 0.01f, z);
            var shadow = Sprite("effects/shadow", foot, scale * 0.6f, order: 9);
            shadow.Node.Rotation = Rotation.About(Vec3.Right, 90);
            var prop = Sprite(picture, foot, scale, order: 10);
            prop.Node.Rotation = View;
            prop.Node.Position = foot + up * (prop.LocalBounds.Size.Y * scale / 2);
        }
    }

    /// <summary>While the roll is in the air, its shadow and a drop mark show where it will come down.</summary>
    private void LandingCue(CarpetWrapControl wrap)
    {
        var cue = Group("landing", (0, 0.01f, Boundary.Y));
        // Two soft shadows over each other, so that the spot stands out on the boards' own browns.
        for (var i = 0; i < 2; i++)
        {
            var shadow = Sprite("effects/shadow", default, 1, order: i, parent: cue);
            (shadow.Node.Rotation, shadow.Node.LocalScale) = (Rotation.About(Vec3.Right, 90), (Boundary.Width / 2 * 1.1f, 1.8f, 1));
        }
        var mark = Sprite("effects/drop-mark", (0, 2.2f, 0), 0.9f, order: 22, parent: cue);
        mark.Node.Rotation = View;
        mark.Node.LocalMoveTo(mark.Node.LocalPosition - (0, 0.25f, 0), 0.5f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        cue.Add(new RugLandingCue { wrap = wrap });
    }

    private static ParticleEmitter Quiet(ParticleEmitter effect)
    {
        (effect.PlayOnEnable, effect.Loop) = (false, false);
        return effect;
    }

    private (Carpet Carpet, PaintableTexture Wet) Rug()
    {
        var node = Group("carpet", (0, 0, 0));
        var mesh = Mesh.Floor(Boundary.Size, cells: 18);
        // Its back, plain and clean, is what the roll shows.
        var main = node.Add(new MeshRenderer { Mesh = mesh, Picture = Picture("carpet"), BackPicture = Picture("rug-back"), SortingOrder = 1 });
        var faceMesh = Mesh.Floor(Boundary.Size, cells: 18);
        node.Add(new BoxShape3D { Size = (Boundary.Width, 0.05f, Boundary.Height) });
        PaintableTexture Layer(string picture, int order, bool revealed)
        {
            var layer = Group(picture, (0, 0.004f * order, 0), node).Add(new MeshRenderer { Mesh = faceMesh, Picture = Picture(picture), SortingOrder = order });
            var painted = revealed ? layer.MakeRevealable() : layer.MakeWipeable();
            painted.Density = LayerDensity;
            return painted;
        }
        var wet = Layer("wet", 2, revealed: true);
        var grime = Layer("grime", 3, revealed: false);
        var hair = Layer("hair", 4, revealed: false);
        var foam = Layer("foam", 5, revealed: true);
        var counted = grime.Node;
        // The rolled rug shows its coiled pattern at both ends, so the roll reads as a rug and not a log.
        Node End(float side)
        {
            var end = Sprite("rug-end", (side * (Boundary.Width / 2 + 0.02f), 0, 0), 1, order: 7, parent: node);
            (end.Node.Rotation, end.Node.LocalScale) = (View, (side, 1, 1));
            return end.Node;
        }
        // The roll's outer turn, solid over the mesh's turns wound within, with an outline, a light along its top and a shade
        // along its underside, so that the roll reads round and not see-through; its coiled ends lie over it.
        Node Rounding()
        {
            var look = Sprite("rug-roll", default, 1, order: 6, parent: node);
            (look.Node.Rotation, look.Node.LocalScale) = (View, ((Boundary.Width + 0.04f) / 4.6f, RollRadius / 0.55f, 1));
            return look.Node;
        }
        node.Add(new CarpetRollLook
        {
            mesh = mesh,
            renderer = main,
            radius = RollRadius,
            lengthRange = (-Boundary.Height / 2, Boundary.Height / 2),
            faceOnly = [faceMesh],
            facing = View,
            ends = [End(-1), End(1), Rounding()],
        });
        var dirt = Group("loose dirt", (0, 0.03f, 0), node);
        var carpet = node.Add(new Carpet
        {
            paintableModel = main,
            modelRenderer = main,
            paintableTextures = [null, foam, grime, hair, wet, null],
            _changeCounter = counted.Add(new ChangeCounter { Layer = grime }),
            _channelCounter = counted.Add(new ChannelCounter { Layer = grime }),
            dirtContainer = dirt,
            dirtSpawnArea = new Rect(-2, -3.3f, 4, 6.6f),
            carpetBoundary = Boundary,
        });
        return (carpet, wet);
    }

    private ToolPainter DustMark(out Brush dust)
    {
        var node = Group("dust", (0, 0, Boundary.Y - 0.1f));
        // It paints for as long as the rug lies rolled up, so its faint rim would build up to full and show the floor's texels.
        dust = node.Add(new Brush { Blend = PaintBlend.Over, Color = ((Color)"#AD7343").WithAlpha(0.6f), Radius = 0.6f, Opacity = 0.05f, KeepsEdge = true });
        return node.Add(new ToolPainter());
    }

    private ToolCleanCarpetAbstract[] Tools(Carpet carpet, SoundSource sounds)
    {
        Tool("bottle", LeftPlace, -1, sounds, 0.7f, out var bottleParts);
        var bottleTilt = bottleParts.Look;
        var bottleTool = bottleParts.Node.Add(new ToolCleanCarpetBottle
        {
            _animFlyInOut = bottleParts.Fly,
            _dragControl = bottleParts.Drag,
            _carpetPinchPullControl = bottleParts.Pile,
            brushControl = Painting(bottleParts, 0.9f, PaintBlend.Reveal, [(Slot.DirtTex1, 1), (Slot.DirtTex4, 1)],
                Slot.DirtTex1, compareMin: false, threshold: 0.1f, opacity: 0.25f),
            rotateAnchor = bottleTilt,
            eulerOnUsing = (0, 0, 25),
            numDivision = (2, 3),
        });

        Tool("blower", RightPlace, 1, sounds, 0.8f, out var blowerParts);
        var crumb = Sprite("crumb", default, 0.9f, order: 8, parent: blowerParts.Node);
        crumb.Node.Rotation = View;
        var dirtTemplate = crumb.Node.Add(new DirtToBlow { dirtRenderer = crumb });
        crumb.Node.SetParent(carpet.dirtContainer);
        crumb.Node.Active = false;
        var blowerTool = blowerParts.Node.Add(new ToolCleanCarpetDirtBlower
        {
            _animFlyInOut = blowerParts.Fly,
            _dragControl = blowerParts.Drag,
            _carpetPinchPullControl = blowerParts.Pile,
            rotateAnchor = blowerParts.Look,
            mappingPosXNormToRotateAngleY = Curve.Linear((-1, -20), (1, 20)),
            spawner = blowerParts.Node.Add(new CarpetDirtObjectSpawner
            {
                dirtPrefab = dirtTemplate,
                dirtConfig = new() { blowEndPosLeft = (-9, 0.5f, 0), blowEndPosRight = (9, 0.5f, 0), randomRotateMaxSpeed = (0, 360, 0) },
                numSpawn = (12, 16),
                numDivision = (3, 5),
                randomness = (0.8f, 0.8f),
                rotationVariant = (0, 0, 180),
                scaleVariant = (0.15f, 0.15f, 0),
            }),
            blowRadius = 0.9f,
            maxShakeStrength = 0.04f,
            maxShakeFreq = 0.6f,
        });

        var (rotary, scrubbing) = Scrubber("rotary", LeftPlace, -1, 0.65f, Slot.DirtTex2, 1.0f);
        var rotaryTool = rotary.Node.Add(new ToolCleanCarpetRotaryMachine
        {
            _animFlyInOut = rotary.Fly,
            _dragControl = rotary.Drag,
            _carpetPinchPullControl = rotary.Pile,
            brushControl = scrubbing,
        });
        var (broom, raking) = Scrubber("rubber-broom", RightPlace, 1, 0.7f, Slot.DirtTex3, 0.95f);
        var broomTool = broom.Node.Add(new ToolCleanCarpetRubberBroom
        {
            _animFlyInOut = broom.Fly,
            _dragControl = broom.Drag,
            _carpetPinchPullControl = broom.Pile,
            brushControl = raking,
        });
        var (squeegee, pushing) = Scrubber("squeegee", LeftPlace, -1, 0.7f, Slot.DirtTex1, 0.95f);
        var squeegeeTool = squeegee.Node.Add(new ToolCleanCarpetSqueegee
        {
            _animFlyInOut = squeegee.Fly,
            _dragControl = squeegee.Drag,
            _carpetPinchPullControl = squeegee.Pile,
            brushControl = pushing,
        });

        Tool("nozzle", RightPlace, 1, sounds, 0.8f, out var pumpParts);
        var hose = Group("hose", default, pumpParts.Node).Add(new LineRenderer { Points = [Vec3.Zero, Vec3.Zero], StartWidth = 0.14f, EndWidth = 0.14f, OutlineWidth = 0.03f, StartColor = "#6FC2C0", EndColor = "#6FC2C0", SortingOrder = 7 });
        var pump = Sprite("pump", default, 0.75f, order: 7, parent: pumpParts.Node).Node;
        pump.Rotation = View;
        var pumpTool = pumpParts.Node.Add(new ToolCleanCarpetWaterPump
        {
            _animFlyInOut = pumpParts.Fly,
            _dragControl = pumpParts.Drag,
            _carpetPinchPullControl = pumpParts.Pile,
            brushControl = Painting(pumpParts, 1.0f, PaintBlend.Erase, [(Slot.DirtTex4, 1)],
                Slot.DirtTex4, compareMin: true, threshold: 0.02f, opacity: 1, counterByChange: false),
            pipeSpline = hose,
            pipeStartPoint = pump,
            pipeStartPosition = (0, 0.15f, -4.8f),
            // Upright to the view, as the tools stand, so it reads as a tank and not a board on the floor.
            pipeStartEuler = (Pitch, 0, 0),
        });
        return [bottleTool, blowerTool, rotaryTool, broomTool, squeegeeTool, pumpTool];

        (ToolParts Parts, ToolCarpetCleanBrushControl Brush) Scrubber(string name, Vec3 place, int side, float scale, Slot slot, float radius)
        {
            Tool(name, place, side, sounds, scale, out var parts);
            return (parts, Painting(parts, radius, PaintBlend.Erase, [(slot, 1)], slot, compareMin: true, threshold: 0.02f, opacity: 1,
                counterByChange: false));
        }
    }

    private ToolCarpetCleanBrushControl Painting(ToolParts parts, float radius, PaintBlend blend,
        (Slot Slot, int _)[] layers, Slot counted,
        bool compareMin, float threshold, float opacity, bool counterByChange = true)
    {
        var tip = Group("tip", (0, -DragHeight, 0), parts.Node);
        var painter = tip.Add(new ToolPainter { Enabled = false });
        return parts.Node.Add(new ToolCarpetCleanBrushControl
        {
            hitThrough = painter,
            brushes = [.. layers.Select(layer => new ToolCarpetCleanBrushControl.CarpetBrushConfig
            {
                textureSlot = layer.Slot,
                brushes = [tip.Add(new Brush { Blend = blend, Radius = radius, Opacity = opacity, Hardness = 0.8f })],
            })],
            isUseChangeCounter = counterByChange,
            mainSlotCounter = counted,
            counterTint = Color.White,
            isCounterCompareMin = compareMin,
            matchingProgressCountAsComplete = threshold,
        });
    }

    private sealed record ToolParts(Node Node, Node Look, ToolCarpetCleanFlyInOut Fly, ToolCarpetCleanDragControl Drag, CarpetPinchPullControl Pile);

    private void Tool(string picture, Vec3 place, int side, SoundSource sounds, float scale, out ToolParts parts)
    {
        var node = Group(picture, place);
        node.Add(new BoxShape3D { Size = (1.1f, 0.6f, 1.1f) });
        var look = Group("look", default, node);
        var sprite = Sprite(picture, default, scale, order: 20, parent: look);
        sprite.Node.Rotation = View;
        var drag = node.Add(new ToolCarpetCleanDragControl
        {
            dragTransform = node,
            mouseEventForward = node.Add(new ForwardMouseEvent()),
            positionDragLerpSpeed = 0.3f,
            dragPlanePosY = DragHeight,
        });
        var fly = node.Add(new ToolCarpetCleanFlyInOut
        {
            audioSource = sounds,
            dragControl = drag,
            positionBeforeEnter = place + (side * 6, 0, 0),
            positionEnter = place,
            sfxEnter = Sounds.Whoosh,
            positionExit = place + (side * 6, 0, 0),
            sfxExit = Sounds.Swish,
        });
        parts = new ToolParts(node, look, fly, drag, node.Add(new CarpetPinchPullControl()));
    }
}
