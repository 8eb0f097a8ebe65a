namespace Quorrel.Playtest;

/// <summary>The desktop's real window, for benches that must pay what a player's frame costs.</summary>
public interface IFrameWindow : IDisposable
{
    /// <summary>"OpenGL" or "CPU".</summary>
    string Renderer { get; }

    /// <summary>The pointer over the window, whose touches reach the game through the window's own events.</summary>
    IFingers Mouse { get; }

    /// <summary>Window pixels to a screen pixel.</summary>
    float Scale { get; }

    /// <summary>How many textures the renderer keeps, and their bytes; none for the CPU.</summary>
    (int Count, long Bytes) TexturesKept { get; }

    /// <summary>Draws the world in the window, as the game loop does, and shows it.</summary>
    void Show();
}
