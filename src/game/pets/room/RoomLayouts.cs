namespace Quorrel.Game;

/// <summary>The pet's rooms, as scenery in the world and as pictures on screens.</summary>
public static class RoomLayouts
{
    private const int Order = -10;

    /// <summary>Where the pet stands in a room's picture.</summary>
    private static readonly Vec2 Ground = (0.5f, 0.423f);

    public static Sprite Picture(string room = "home") => Art.Sheet("pet-rooms")[room];

    public static void Register()
    {
        Register("garden", (0, 5.3f), () => ParticlePresets.Falling(Art.Get("effects/petal")));
        Register("beach", (-1, 0.9f), () => Looping(ParticlePresets.Sparkle(1.6f)));
        Register("spring", (0, -0.7f), () => ParticlePresets.Steam(5));
        Register("snow", (0, 5.3f), () => ParticlePresets.Falling());
    }

    public static Node AddRoom(this Node parent, string room = "home") =>
        parent.AddChild(room).Add(new SpriteRenderer { Sprite = Picture(room), SortingOrder = Order });

    /// <summary>A framed view of a room, with its ground so high above the frame's foot.</summary>
    /// <returns>The room's picture. What is added to its parent stays inside the frame.</returns>
    public static UiImage AddRoomWindow(this Component parent, Place place, float groundY)
    {
        var frame = parent.AddRect("Window", place);
        var view = frame.AddRect("View", Place.Fill(4));
        view.Node.Add<UiMask>();
        var picture = view.AddTrim(Picture(), Place.Bottom(0, groundY, place.Size.X * 1.04f) with { Pivot = Ground });
        frame.AddTrim(Frames.Named("card-frame"), Place.Fill());
        return picture;
    }

    private static ParticleEmitter Looping(ParticleEmitter burst)
    {
        (burst.Bursts, burst.Rate, burst.Loop, burst.PlayOnEnable) = ([], 3, true, true);
        return burst;
    }

    private static void Register(string room, Vec2 at, Func<ParticleEmitter> weather) =>
        Assets.RegisterTemplate(PetAssets.Room(room), root =>
        {
            root.Add<PetBackground>();
            root.AddRoom(room);
            root.AddChild("Weather", at).Add(weather()).SortingOrder = Order + 1;
        });
}
