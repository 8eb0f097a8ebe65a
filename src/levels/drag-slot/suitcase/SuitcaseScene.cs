namespace Quorrel.Levels.DragSlot;

[Level(1782, "Winter suitcase")]
[BreaksLayout(LayoutRule.Heaped, "They start packed in the shut suitcase, and pop out when it is opened.",
    "sweater", "scarf", "beanie", "umbrella", "boot-left", "boot-right", "ticket", "book", "headphones")]
public sealed class SuitcaseScene : PackingScene
{
    private const int ShutOrder = 200;
    private const float CaseY = 1.35f;

    protected override Color RecessOf(string name) => "#D9BE8C";

    protected override void Build()
    {
        // Drawn smaller than the usual view, so that the case sits whole on the screen, with room beside its bench for the
        // log basket and the little tree, and what flies out of it lies spread over the rug.
        Stage("winter-room", cameraSize: 6.6f);
        // A low bench by the wall holds the case up off the floor, clear of the rug its contents fly out onto.
        Sprite("bench", at: (0, CaseY - 2.8f), order: CaseOrder - 1);
        var open = Sprite("suitcase", at: (0, CaseY), order: CaseOrder);
        var shut = Sprite("suitcase-shut", at: (0, CaseY), order: ShutOrder);
        var lid = Button("suitcase-lid", at: (0, 0.26f), order: ShutOrder + 1, parent: shut);
        // Knocks on the bulging lid open it, so the hand knocks twice.
        ShowTaps(() => [lid.Node, lid.Node]);
        var smoke = ParticlePresets.Puff();
        (smoke.Area, smoke.Bursts) = ((4.6f, 3.6f), [30]);

        var level = Root.Add(new QuorrelLevel28
        {
            _dragController = Controller,
            _catDraggable = Cat(at: (1.5f, -4.3f)),
            _objectMaterial = Shine,
            _fakeSuitcaseButton = lid,
            _fakeTopSuitcaseBlink = Blinker("effects/pulse", at: (0, -0.5f), scale: 1.4f, order: ShutOrder + 2, parent: lid),
            _fakeSuitcaseTransform = shut.Node,
            _fakeTopSuitcaseTransform = lid.Node,
            _realSuitcaseTransform = open.Node,
            _smokeVFX = Effect(smoke, at: (0, CaseY)),
            _targetTapCount = 4,
            _shakeAudioClip = Sounds.Rattle,
            _popOutAudioClip = Sounds.Pop,
            _catAudioClip = Sounds.Meow,
        });

        level._catDraggable.Node.LocalScale = Vec3.All(0.62f);
        Wake(level._catDraggable, level.OnMeow, level.PlayCatSound);

        (Action Pick, Action Drop) cloth = (level.PlayClothPickSound, level.PlayClothDropSound);
        (Action Pick, Action Drop) boot = (level.PlaySandalPickSound, level.PlaySandalDropSound);
        (Action Pick, Action Drop) paper = (level.PlayPaperPickSound, level.PlayPaperDropSound);
        (Action Pick, Action Drop) tech = (level.PlayTechPickSound, level.PlayTechDropSound);
        // In rows on the rug, the long umbrella down its left side and the cat dozing in a corner, so that nothing hides another.
        Pack("sweater", at: (-1.45f, -2.2f), place: (-1.45f, 1.0f), cloth);
        Pack("scarf", at: (2.85f, -2.55f), place: (-0.15f, 0.8f), cloth);
        Pack("beanie", at: (0.2f, -2.2f), place: (0.95f, 1.3f), cloth);
        Pack("umbrella", at: (-2.75f, -3.6f), place: (2.1f, 0), (level.PlayUmbrellaPickSound, level.PlayUmbrellaDropSound));
        Pack("boot-left", at: (-1.75f, -3.95f), place: (-1.85f, -1.0f), boot);
        Pack("boot-right", at: (-0.85f, -3.95f), place: (-1.0f, -1.0f), boot);
        Pack("ticket", at: (-0.9f, -5.3f), place: (0.95f, 0.05f), paper);
        Pack("book", at: (0.15f, -3.95f), place: (0.05f, -1.05f), paper);
        Pack("headphones", at: (1.7f, -2.2f), place: (1.1f, -1.2f), tech);

        void Pack(string name, Vec2 at, Vec2 place, (Action Pick, Action Drop) sounds)
        {
            var (thing, hole) = Packable(name, at, place, open, sounds.Pick, sounds.Drop, tilt: (3, 12));
            thing.OnDrop.Add(level.CheckDraggableOnDrop);
            level._targetSlots.Add(hole);
            level._objectDraggables.Add(thing);
        }
    }
}
