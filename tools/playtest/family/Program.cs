// Passes the command line to the playtest runner, whose result becomes the process's exit code.
return Quorrel.Playtest.Playtest.Run(args);
