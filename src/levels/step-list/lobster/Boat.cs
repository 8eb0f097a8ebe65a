namespace Marrowin.Cooking.Lobster;

/// <summary>The boat that the capybara brings its catch to: the first five kinds are wanted, anything else is not.</summary>
public sealed class Boat : Component
{
    private const int Wanted = 5;

    /// <summary>The catch shown in the boat, by fish index.</summary>
    public Node[] fishes = [];

    public Sound? sfxCorrect, sfxWrong, sfxComplete;
    public int count;

    public void OnCatchFish(int index)
    {
        Node.PunchScale(Vec3.All(0.1f), 0.3f, 10, 1);
        if (index >= Wanted)
        {
            Sfx(sfxWrong);
            return;
        }
        count++;
        fishes[index].Active = true;
        Sfx(sfxCorrect);
        // Every wanted catch from the fifth on rings out the full boat; the fishing goes on all the same.
        if (count >= Wanted)
            Sfx(sfxComplete);
    }

    private static void Sfx(Sound? clip)
    {
        if (clip is not null)
            AudioManager.PlaySFX(clip, 1);
    }
}
