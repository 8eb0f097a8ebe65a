namespace Marrowin.PictureFraming.Level_1;

/// <summary>The first picture to frame.</summary>
public sealed class Step_1 : StepBase;
