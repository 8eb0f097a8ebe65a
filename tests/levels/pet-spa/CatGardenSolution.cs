/*
 * Plays the cat level to its end through the simulated hand: burrs are pulled off, the coat is
 * combed, then the fur tufts are trimmed. Comb and trimmer are pressed only once their stage
 * reports IsActivated, and the run finishes when the level enters its end-game state.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

public sealed class CatGardenSolution : Solution<CatGardenScene, LevelPetSpa>
{
    protected override void Play(Hand hand, LevelPetSpa level)
    {
        var cat = Named(CatGardenScene.CatName);
        var first = true;
        foreach (var burr in The<PetSpaStateTransDetachTrash>()._trashes)
        {
            hand.Press(burr);
            if (first)
                hand.MarkHint();
            first = false;
            hand.MoveTo((burr.Node.X < cat.X ? -1.9f : 1.9f, burr.Node.Y + 1.2f), speed: 1200);
            hand.Release();
            hand.Wait(0.3f);
        }

        // Comb over the coat until every tangle is out, then let the comb go so that they drop.
        var combing = The<PetSpaStateTransCombDetangle>();
        hand.WaitUntil(() => combing.IsActivated);
        hand.Press(The<ToolPetSpaComb>());
        hand.Scrub(new Rect(cat.X - 1.2f, cat.Y + 0.2f, 2.4f, 1.6f), () => combing.IsDone, spacing: 0.35f);
        hand.Release();

        var trimming = The<PetSpaStateTransTrimFur>();
        var trimmer = The<ToolPetSpaTrimmer>();
        hand.WaitUntil(() => trimming.IsActivated);
        hand.Press(trimmer);
        hand.MarkHint();
        foreach (var tuft in trimming._furs)
        {
            Bring(trimmer._forwardTriggerEvent.Node, tuft._collider.Bounds.Center.XY);
            hand.WaitUntil(() => !tuft.IsOnPet);
        }
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);

        // Shifts the finger by the gap between tip and target, so that the tool's tip lands there
        // and not the finger: a tip at x 1.0 bound for 1.5 moves the finger 0.5 right.
        void Bring(Node tip, Vec2 to) => hand.MoveTo(Camera.Main.ScreenToPlane(hand.Position) + (to - tip.XY), speed: 1500);
    }
}
