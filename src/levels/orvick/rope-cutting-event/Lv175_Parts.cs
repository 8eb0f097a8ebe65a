using Orvick.Plovar.RopeCuttingRemake;

namespace Orvick.Event.RopeCutting;

// The event's parts behave as the remake's do; the level they reach decides the few differences.

public sealed class Lv175_HookHolder_Event : HookHolder;

public sealed class Lv175_UFO_Event : UFO;

public sealed class Lv175_HookHolderDetech_Event : HookHolderDetech;

public sealed class Lv175_Rope_Event : Rope;

public sealed class Lv175_Target_Event : Target;

public sealed class Lv175_Wall_Event : Wall;

public sealed class Lv175_DeadZone_Event : DeadZone;

public sealed class Lv175_Event_RotateIndi : RotateIndi;
