namespace Quorrel.Levels.DragSlot;

[Level(1703, "Beach hamper")]
public sealed class BeachHamperScene : PackingScene
{
    // Every place is printed flat in a deeper tone of the lining, a recess to fill rather than a faded thing already
    // there; the eleven shapes tell the places apart.
    private static readonly Color Lining = "#A9CADB";

    protected override Color RecessOf(string name) => Lining;

    protected override void Build()
    {
        // Drawn a little smaller than the usual view, so that the hamper and all it holds fit with room to spare below it.
        Stage("quilt", cameraSize: 6);
        // The hamper is drawn a little taller than its picture, so that the places in each column stand apart; the places
        // keep the sizes of their things.
        var hamper = Group("hamper", at: (0, 1.4f));
        Sprite("hamper", order: CaseOrder, parent: hamper).Node.LocalScale = (1, 1.08f, 1);
        var level = Root.Add(new Level71Fix
        {
            // A kitten dozing in the towel's corner, clear of the hamper so that every place shows.
            _catDraggable = Cat(at: (2.1f, -4.85f)),
            _objectMaterial = Shine,
            _objectDragController = Controller,
            _catAudioClip = Sounds.Meow,
        });

        level._catDraggable.Node.LocalScale = Vec3.All(0.7f);
        Wake(level._catDraggable, level.OnMeow, level.PlayCatSound);

        (Action Pick, Action Drop) cloth = (level.PlayClothPickSound, level.PlayClothDropSound);
        (Action Pick, Action Drop) sandal = (level.PlaySandalPickSound, level.PlaySandalDropSound);
        (Action Pick, Action Drop) paper = (level.PlayPaperPickSound, level.PlayPaperDropSound);
        (Action Pick, Action Drop) tech = (level.PlayTechPickSound, level.PlayTechDropSound);
        // Laid out in rows on the towel, the long umbrella down its left side, so that nothing hides another.
        Pack("shirt", at: (-1.5f, -2.2f), place: (-1.45f, 1.19f), cloth);
        Pack("shorts", at: (0.2f, -2.2f), place: (0.13f, 1.3f), cloth);
        var (hat, hatPlace) = Pack("hat", at: (1.9f, -2.2f), place: (-0.08f, -1.24f), cloth);
        Pack("umbrella", at: (-2.58f, -3.6f), place: (1.98f, 0), (level.PlayUmbrellaPickSound, level.PlayUmbrellaDropSound));
        Pack("left-sandal", at: (-1.9f, -5.0f), place: (-1.98f, -1.37f), sandal);
        Pack("right-sandal", at: (-1.05f, -5.0f), place: (-1.15f, -1.37f), sandal);
        Pack("map", at: (0.3f, -5.0f), place: (1.15f, -1.38f), paper);
        Pack("passport", at: (1.05f, -3.7f), place: (1.1f, -0.02f), paper);
        Pack("camera", at: (-1.58f, -3.65f), place: (-1.6f, -0.16f), tech);
        Pack("phone", at: (2.82f, -3.7f), place: (1.27f, 1.35f), tech);
        Pack("sunglasses", at: (-0.24f, -3.7f), place: (-0.15f, 0.02f), tech);

        // The hand takes the hat by the left of its lower rim, in the gap between the passport and the phone, wholly in view
        // and covering neither.
        ShowMove(hat.Node.AddChild("grip", (-0.28f, -0.6f)), hatPlace.Node);

        (Draggable, Slot) Pack(string name, Vec2 at, Vec2 place, (Action Pick, Action Drop) sounds)
        {
            var (thing, hole) = Packable(name, at, place, hamper, sounds.Pick, sounds.Drop);
            // Only a little askew, so that each keeps to its own place on the towel.
            thing.Tilted(3, 10);
            thing.OnDrop.Add(level.CheckDraggableOnDrop);
            level._targetSlots.Add(hole);
            return (thing, hole);
        }
    }
}
