// Hands the playtest runner a window opener, letting it decide when one opens.
return Quorrel.Playtest.Playtest.Run(args, Quorrel.Playtest.DesktopWindow.Open);
