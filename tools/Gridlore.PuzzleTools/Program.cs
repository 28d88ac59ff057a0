using Gridlore.PuzzleTools;

return Commands.Run(args, Console.Out, Console.Error);
