namespace Fennick;

/// <param name="padding">A share of the view.</param>
public record struct FitScreenObject(Node transform, Direction direction, float padding = 0);

/// <summary>Pins nodes to the edges of the view.</summary>
public class FitScreen : XarBehaviour
{
    public List<FitScreenObject> objects = [];

    /// <summary>Left out, it is the main camera.</summary>
    public Camera mainCam = null!;

    /// <summary>The scene's own, which is made if there is none.</summary>
    public static FitScreen Instance => Scenes.Find<FitScreen>() ?? new Node(nameof(FitScreen)).Add<FitScreen>();

    public void Initialize() => mainCam ??= Camera.Main;
    public void FitObjectToScreen() => objects.ForEach(Fit);

    public void AddObject(Node tf, Direction direction, float padding = 0)
    {
        objects.Add(new(tf, direction, padding));
        Fit(objects[^1]);
    }

    /// <summary>Forgets the first entry for the node.</summary>
    public void RemoveObject(Node tf) => objects.Remove(objects.Find(entry => entry.transform == tf));

    protected override void OnCreated() => FitObjectToScreen();

    private void Fit(FitScreenObject entry)
    {
        Initialize();
        XarUtilities.FitScreen(entry.transform, mainCam, entry.padding, entry.direction);
    }
}
