namespace Quorrel.Game;

/// <summary>Makes the service dialogs, and the data and pictures that they load, known by key.</summary>
public static class DialogTemplates
{
    public static void Register()
    {
        Assets.RegisterTemplate(DialogKeys.CircleLoading, BuildCircle);
    }

    private static void BuildCircle(Node root)
    {
        root.Rect.Place = Place.Fill();
        root.Rect.AddBox(Palette.Dim, Place.Fill());
        Spinner.AddTo(root.Rect);
    }
}
