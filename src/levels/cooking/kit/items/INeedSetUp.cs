namespace Brimwell.Levels;

/// <summary>A one-time set-up that a module runs on the things it owns.</summary>
public interface INeedSetUp
{
    void SetUp();
}
