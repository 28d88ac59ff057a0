/*
 * Runs the given command, its result becoming the exit code.
 */
using System.Text;
using Gridlore.PuzzleTools;

// Set before Console.Out is read, so that writer uses it.
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return Commands.Run(args, Console.Out, Console.Error);
