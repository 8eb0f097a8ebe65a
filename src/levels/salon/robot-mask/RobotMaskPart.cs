namespace AlvenorLvExtra;

/// <summary>A piece of the robot mask.</summary>
public sealed class RobotMaskPart : TiltedAssemblyPart;
