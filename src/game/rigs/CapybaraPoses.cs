namespace Quorrel.Game;

/// <summary>The pieces that the capybara's clips are built from. Left and right are the viewer's.</summary>
public static class CapybaraPoses
{
    public static Clip Sitting { get; } = new Clip("sitting", 1)
        .ScaleX("body", 1.07f).ScaleY("body", 0.9f).ScaleX("head", 0.94f).ScaleY("head", 1.1f).MoveY("head", -0.05f)
        .Show("foot-left", "sole").Move("foot-left", (-0.16f, -0.04f)).Turn("foot-left", 24)
        .Show("foot-right", "sole").Move("foot-right", (0.16f, -0.04f)).Turn("foot-right", -24);

    /// <summary>Flat as a loaf, with its chin on its paws.</summary>
    public static Clip Lying { get; } = new Clip("lying", 1)
        .ScaleX("body", 1.24f).ScaleY("body", 0.84f).ScaleX("head", 0.82f).ScaleY("head", 1.12f).MoveY("head", -0.72f)
        .Show("arm-left", "foot").Move("arm-left", (0.17f, -0.65f)).Turn("arm-left", -44).ScaleX("arm-left", 0.8f)
        .Show("arm-right", "foot").Move("arm-right", (-0.17f, -0.65f)).Turn("arm-right", 44).ScaleX("arm-right", 0.8f)
        .ScaleY("arm-left", 1.2f).Order("arm-left", 3).ScaleY("arm-right", 1.2f).Order("arm-right", 3)
        .MoveX("foot-left", -0.5f).MoveX("foot-right", 0.5f).Ears(14).ScaleX(Capybara.Shadow, 1.25f)
        .MoveX(Capybara.Toy, 0.85f).MoveY(Capybara.Toy, -0.1f).ScaleX(Capybara.Toy, 0.8f).ScaleY(Capybara.Toy, 1.18f);

    extension(Clip clip)
    {
        /// <summary>Slow breaths, with the head a little behind the chest.</summary>
        public Clip Breathing(int breaths, float depth = 0.03f) => clip
            .Squash("body", 1, 1 + depth, 1).Repeat(breaths)
            .MoveY("head", 0, -depth / 3, 0, depth / 3, 0).Repeat(breaths);

        public Clip Face(CapybaraFace face) => clip.With(face.Clip);

        /// <summary>Changes expression at the given seconds.</summary>
        public Clip Faces(params (float Time, CapybaraFace Face)[] faces) => clip
            .Show(Capybara.Eyes, [.. faces.Select(key => key.Face.Eyes)]).At([.. faces.Select(key => key.Time)])
            .Show(Capybara.Mouth, [.. faces.Select(key => key.Face.Mouth)]).At([.. faces.Select(key => key.Time)]);

        /// <summary>Lifts one arm outwards: 0 rests on the belly, 0.7 is level and 1 is high.</summary>
        public Clip Arm(bool left, params float[] lifts)
        {
            var (arm, side) = left ? ("arm-left", -1) : ("arm-right", 1);
            return clip
                .Turn(arm, [.. lifts.Select(lift => side * lift * 178)])
                .Move(arm, [.. lifts.Select(lift => new Vec2(side * 0.2f * Math.Min(1, lift * 1.6f), lift * 0.19f))]);
        }

        public Clip Arms(params float[] lifts) => clip.Arm(left: true, lifts).Arm(left: false, lifts);

        /// <summary>Brings both paws up to the chin: 0 rests on the belly, 1 is there.</summary>
        public Clip PawsUp(params float[] lifts) => clip
            .Turn("arm-left", [.. lifts.Select(lift => lift * 78)]).Order("arm-left", 3)
            .Turn("arm-right", [.. lifts.Select(lift => lift * -78)]).Order("arm-right", 3);

        /// <summary>Droops both ears by degrees; negative pricks them up.</summary>
        public Clip Ears(params float[] droops) => clip.Turn("ear-left", droops).Turn("ear-right", [.. droops.Select(d => -d)]);

        /// <summary>Turns the face from -1 (left) to 1 (right); the muzzle, being nearer, goes further.</summary>
        public Clip Look(params float[] sides) => clip
            .MoveX("face", [.. sides.Select(side => side * 0.09f)]).MoveX("muzzle", [.. sides.Select(side => side * 0.05f)]);

        /// <summary>Leaves the ground, and its shadow shrinks.</summary>
        public Clip Hop(params float[] heights) => clip
            .MoveY("root", heights).Scale(Capybara.Shadow, [.. heights.Select(height => 1 / (1 + height * 0.7f))]);

        /// <summary>For flight that the game's own code moves: no shadow, and the feet dangle.</summary>
        public Clip Airborne() => clip.Show(Capybara.Shadow, [null])
            .Show("foot-left", "sole").Turn("foot-left", 14).MoveY("foot-left", -0.12f)
            .Show("foot-right", "sole").Turn("foot-right", -14).MoveY("foot-right", -0.12f);
    }
}
