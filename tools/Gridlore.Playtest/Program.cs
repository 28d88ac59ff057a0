using System.CommandLine;
using Gridlore.Playtest.Gallery;

return new RootCommand("Plays Gridlore without a window.") { new GalleryCommand() }.Parse(args).Invoke();
