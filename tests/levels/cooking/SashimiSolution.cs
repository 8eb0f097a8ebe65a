using Brimwell.Levels;
using Brimwell.Levels.Sashimi;

namespace Quorrel.Levels.Cooking;

/// <summary>Watches the leaping fish as a player does, and jumps when one is about to pass over the boat.</summary>
public sealed class SashimiSolution : Solution<SashimiScene, LevelBaseCookWendrel>
{
    /// <summary>How fast the capybara rises, on average, over the first few units of a jump.</summary>
    private const float RiseSpeed = 9;

    protected override void Play(Hand hand, LevelBaseCookWendrel level)
    {
        var act = All<LvSashimiActCatchFish>().Single();
        var capy = act._capyController;
        var pet = capy._petTransform;
        var reach = capy._forwardTriggerEvent.Node.Find<Collider2D>()!;
        Dictionary<LvSashimiFish, float> lastX = [];
        var jumps = 0;
        var pictured = false;
        hand.Repeat(() =>
        {
            hand.WaitFrames();
            // The picture: back on the boat with a crate of fish, no catch held over its face.
            if (!pictured && act.NumFishCatched >= 6 && capy.CurrentState == LvSasimiCapyController.State.ON_GROUND)
            {
                hand.MarkThumbnail();
                pictured = true;
            }
            var leaping = All<LvSashimiFish>().Where(fish => fish.Node.IsActiveInScene && fish.IsCatchable).ToList();
            // Trash, or a kind the boat has enough of, leaping close by would be caught in its place.
            var target = leaping.FirstOrDefault(fish =>
                fish.Type != LvSashimiFish.FishType.Trash && Needed(fish) && WillPass(fish) && Clear(fish) && !leaping.Any(other =>
                    (other.Type == LvSashimiFish.FishType.Trash || !Needed(other)) && Vec2.Distance(other.Node.XY, fish.Node.XY) < 1.2f));
            foreach (var fish in leaping)
                lastX[fish] = fish.Node.X;
            if (target is null || capy.CurrentState != LvSasimiCapyController.State.ON_GROUND || capy.IsCrying)
                return;
            hand.Press(Aim.OnScreen((540, 520)));
            if (jumps++ == 0)
                hand.MarkHint();
            // A tap leaps about 3 units; holding for up to a fifth of a second leaps higher.
            var rise = target.Node.Y - pet.Y - 0.7f;
            hand.Wait(Math.Clamp((rise + 0.3f - 2.5f) / 11, 0.05f, 0.2f));
            hand.Release();
        }, until: () => level.IsInEndGameState, seconds: 115);

        // The boat shows what is caught, so a player goes after the kinds still missing.
        bool Needed(LvSashimiFish fish) =>
            !act.CatchedFished.TryGetValue(fish.Type, out var caught) || caught.Count < act._numFishEachTypeRequired;

        // The capybara catches a fish that its hands come onto in the air: one that already touches them as it jumps, such as
        // a fish skimming its head, stays where it is.
        bool Clear(LvSashimiFish fish) => fish._collider.DistanceTo(reach) > 0.1f;

        bool WillPass(LvSashimiFish fish)
        {
            var rise = fish.Node.Y - pet.Y - 0.7f;
            if (rise is < 0.3f or > 4.5f || !lastX.TryGetValue(fish, out var before))
                return false;
            var speed = (fish.Node.X - before) / GameTime.Delta;
            var ahead = fish.Node.X + speed * (rise / RiseSpeed) - pet.X;
            return speed > 0 && MathF.Abs(ahead) < 0.3f;
        }
    }
}
