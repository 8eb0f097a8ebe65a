namespace Alvenor;

/// <summary>How the capybara is steered; nothing is chosen at first.</summary>
public enum TypeControl
{
    None = 0,
    Tap = 1,
    Voice = 2,
}
