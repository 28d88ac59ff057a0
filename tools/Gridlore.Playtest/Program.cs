using System.CommandLine;
using Gridlore.Playtest.Bench;
using Gridlore.Playtest.Gallery;

return new RootCommand("Plays Gridlore without a window.") { new GalleryCommand(), new BenchCommand() }.Parse(args).Invoke();
