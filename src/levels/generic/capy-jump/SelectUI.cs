using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>The panel on which the player chooses the controls; the run starts once they have.</summary>
public sealed class SelectUI : Component
{
    /// <summary>The two half-screen buttons, which tilting does without.</summary>
    public required Node obj;

    public void SetMode(int gameControl)
    {
        if (LevelPetBase.instance is not { IsAllowInteract: true })
            return;
        MovementController.Ins.gameControl = (GameControl)gameControl;
        if ((GameControl)gameControl == GameControl.Tilt)
            obj.Destroy();
        Node.Destroy();
        LevelDJ.Ins.OnInit();
    }
}
