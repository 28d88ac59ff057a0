/*
 * Runs the subcommand that the arguments name, and its result becomes the process's exit code.
 */
using System.CommandLine;
using Gridlore.Playtest.Bench;
using Gridlore.Playtest.Gallery;
using Gridlore.Playtest.Soak;

return new RootCommand("Plays Gridlore without a window.") { new GalleryCommand(), new BenchCommand(), new SoakCommand() }.Parse(args).Invoke();
