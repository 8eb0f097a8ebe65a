namespace Marrowin.Pet.Balloon;

/// <summary>The hearts left, one clip player a heart.</summary>
public sealed class Heart : Component
{
    public ClipPlayer[] animations = [];

    public void OnInit()
    {
        foreach (var heart in animations)
            heart.Play("Heart");
    }

    public void Remove(int index) => animations[index].Play("HeartFail");
}
