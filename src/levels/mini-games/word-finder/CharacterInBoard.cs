namespace Alvenor;

/// <summary>A letter of the word-finder's board. A finger passing over it changes nothing yet.</summary>
public sealed class CharacterInBoard : Component
{
    public bool IsBlocked { get; set; }

    public void MouseEnter()
    {
    }

    public void MouseExit()
    {
    }
}
