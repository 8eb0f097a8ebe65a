/*
 * Takes the ball's hits on one plank or post of the crate. The first swaps the whole picture for
 * the cracked one, and the second reports to Level13 and destroys the node.
 */
using Quorrel.Levels.Classic;

namespace Level_13;

/// <summary>A part of the box: the ball cracks it, and breaks it away with a second hit.</summary>
public sealed class BoxPartController : Component
{
    /// <summary>0 whole, 1 cracked.</summary>
    public int currentState;
    public BoxPartController[] otherParts = [];
    public required Node partNormal, partBroken;
    public required SoundSource audioSource;

    private Level13? box;

    public void ChangeState()
    {
        if (currentState == 0)
        {
            currentState = 1;
            (partNormal.Active, partBroken.Active) = (false, true);
            Node.PunchScale(0.12f, 0.25f);
            return;
        }

        // Reached only from state 1, so the level hears of a part once, as it breaks away.
        box!.ChangeStateBox();
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        box = (Level13)LevelBase.instance;
        currentState = 0;
        (partNormal.Active, partBroken.Active) = (true, false);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        // The ball carries this tag; a hit before the first frame has found the level is ignored.
        if (contact.OtherNode.Tag != "Player" || box is null)
            return;
        audioSource.Play();
        ChangeState();
    }
}
