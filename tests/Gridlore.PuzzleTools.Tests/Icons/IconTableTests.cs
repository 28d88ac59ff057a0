/*
 * Checks which icons IconTable collects and that the generated files in the checkout match them.
 * The first test compares without writing, so after an icon is added or dropped it fails until the
 * icons command is run. The second uses a Scratch folder with its own source, test and pack files.
 */
using Gridlore.PuzzleTools.Icons;

namespace Gridlore.PuzzleTools.Tests.Icons;

public sealed class IconTableTests
{
    [Fact]
    public void TheEnginesIconsAreThoseThatTheCodeAndThePacksNameToday()
    {
        foreach (var (file, text) in new IconTable(IconTable.Checkout).Files())
            Assert.True(text == File.ReadAllText(Path.Combine(IconTable.Checkout, file)), $"{file} is not up to date: run icons.");
    }

    [Fact]
    public void CodeNamesIconsAfterTheTypeAndPacksByTheirIconAndAPackMayNameOnlyTheFontsIcons()
    {
        using var scratch = new Scratch();
        // Only Close counts here: Size after Icon is not taken for an icon, whether Icon is a
        // property or the type.
        File.WriteAllText(scratch.PathOf("src/Screen.cs"), "Sprite close = Icon.Close; var wide = entry.Icon.Size; var side = Icon.Size.X;");
        File.WriteAllText(scratch.PathOf("tests/ScreenTests.cs"), "Assert.Equal(Icon.Home, Button.Icon);");
        File.WriteAllText(scratch.PathOf("content/puzzles/packs.json"), """[{ "id": "pets", "icon": "Paw" }]""");

        Assert.Equal(["Close", "Home", "Paw"], new IconTable(scratch.Root).Named());

        const string Packs = """[{ "id": "pets", "icon": "Pawn" }, { "id": "cakes", "icon": "Cupcakes" }]""";
        File.WriteAllText(scratch.PathOf("content/puzzles/packs.json"), Packs);
        // The message has to name both the icon and the pack, so that the faulty entry can be
        // found.
        var error = Assert.Throws<InvalidDataException>(() => new IconTable(scratch.Root).Named());
        Assert.Contains("Cupcakes (pack cakes)", error.Message);
    }
}
