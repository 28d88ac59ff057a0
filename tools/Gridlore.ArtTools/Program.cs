using Gridlore.ArtTools;

// The build calls it with a file that lists the drawings to bake, a line each: the SVG file, a tab, and the picture to write.
if (args is not [var list])
{
    Console.Error.WriteLine("Usage: Gridlore.ArtTools LIST");
    return 2;
}

foreach (var line in File.ReadLines(list))
{
    if (line.Split('\t') is [var drawing, var picture]) DrawingBaker.Bake(drawing, picture);
}

return 0;
