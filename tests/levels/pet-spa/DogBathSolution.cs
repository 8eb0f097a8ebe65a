using Vantosh.Levels.PetSpa;

namespace Quorrel.Levels.PetSpa;

public sealed class DogBathSolution : Solution<DogBathScene, LevelPetSpa>
{
    protected override void Play(Hand hand, LevelPetSpa level)
    {
        var dog = Named(DogBathScene.DogName);
        var coat = new Rect(dog.X - 1.2f, dog.Y - 1.3f, 2.4f, 2.6f);

        // Pull each bit out of the coat and fling it away.
        var first = true;
        foreach (var stuck in The<PetSpaStateTransDetachTrash>()._trashes)
        {
            // The twig by its outer end, as the opening hand shows, clear of the dog's face; again if the finger missed.
            var away = (stuck.Node.X < dog.X ? -1.8f : 1.8f, stuck.Node.Y + 1.2f);
            hand.Repeat(() =>
            {
                hand.Press(stuck.Node.FindChild("grip") ?? stuck.Node);
                if (first)
                    hand.MarkHint();
                first = false;
                hand.MoveTo(away, speed: 1200);
                hand.Release();
                hand.Wait(0.3f);
            }, until: () => stuck.IsDetached);
        }

        var shower = The<ToolPetSpaShower>();
        var spray = shower._forwardTriggerEvent.Node;
        var mud = The<PetSpaStateTransShowerDirt>();
        hand.Press(shower);
        hand.Scrub(coat, () => mud.IsDone, tip: spray, spacing: 0.6f);
        hand.Release();

        // A squirt of soap on each patch, then the brush to rub it in.
        var soap = The<ToolPetSpaSoapBottle>();
        var lather = The<PetSpaStateTransWashWithSoap>();
        hand.WaitUntil(() => soap.IsValidTool);
        hand.Press(soap);
        foreach (var patch in lather._soapZones)
            Bring(soap._forwardTriggerEvent.Node, patch.Node.Position.XY);
        hand.Release();
        hand.Press(The<ToolPetSpaShampooBrush>());
        hand.Scrub(coat, () => lather.IsDone, spacing: 0.5f);
        hand.Release();

        var rinse = The<PetSpaStateTransShowerCleanSoap>();
        hand.Press(shower);
        hand.MarkHint();
        hand.Scrub(coat, () => rinse.IsDone, tip: spray, spacing: 0.6f);
        hand.Release();

        var towel = The<PetSpaStateTransUseTowel>();
        hand.WaitUntil(() => towel.IsActivated);
        hand.Press(The<ToolPetSpaTowel>());
        hand.Scrub(coat, () => towel.IsDone);
        hand.Release();

        var dryer = The<PetSpaStateTransUseDryer>();
        hand.WaitUntil(() => dryer.IsActivated);
        hand.Press(The<ToolPetSpaDryer>());
        hand.Scrub(coat, () => dryer.IsDone);
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState);

        // Moves the finger so that a part of the held tool comes to a point.
        void Bring(Node tip, Vec2 to) => hand.MoveTo(Camera.Main.ScreenToPlane(hand.Position) + (to - tip.XY), speed: 1500);
    }
}
