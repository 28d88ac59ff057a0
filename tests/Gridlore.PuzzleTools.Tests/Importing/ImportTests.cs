/*
 * Checks the import command, which turns a crossword file into one line of JSON. Xml and the plain
 * .puz fixture hold the same 3 by 3 crossword, so both must print Expected; other tests alter
 * bytes or text and look at what changes. Import writes the content to the scratch folder and runs
 * the command, and AssertImports and AssertRefused judge its exit code, output and error text. A
 * wrong checksum is only a warning and the crossword is still printed, while a file that cannot be
 * read properly gives exit code 1 and no output.
 */
using System.Text;

namespace Gridlore.PuzzleTools.Tests.Importing;

public sealed class ImportTests : IDisposable
{
    // ON.
    // WET
    // .TO
    private const string Expected = """
        {"Date":{"Day":0,"Month":0,"Year":0},"Title":null,"Board":["O","N",".","W","E","T",".","T","O"],
        "BoardSizeX":3,"BoardSizeY":3,"CluesAnswersArray":[
        {"Number":1,"IsHorizontal":true,"Clue":"Lit","Answer":"ON","InitialLetterPosition":{"x":0,"y":0}},
        {"Number":3,"IsHorizontal":true,"Clue":"Like a café floor","Answer":"WET","InitialLetterPosition":{"x":0,"y":1}},
        {"Number":5,"IsHorizontal":true,"Clue":"Fro's partner","Answer":"TO","InitialLetterPosition":{"x":1,"y":2}},
        {"Number":1,"IsHorizontal":false,"Clue":"Ouch","Answer":"OW","InitialLetterPosition":{"x":0,"y":0}},
        {"Number":2,"IsHorizontal":false,"Clue":"Mesh","Answer":"NET","InitialLetterPosition":{"x":1,"y":0}},
        {"Number":4,"IsHorizontal":false,"Clue":"Toward","Answer":"TO","InitialLetterPosition":{"x":2,"y":1}}]}
        """;

    // The words' ids differ from their numbers, and overlap them.
    private const string Xml = """
        <crossword xmlns="urn:example"><grid width="3" height="3">
          <cell x="1" y="1" solution="O" number="1"/><cell x="2" y="1" solution="N" number="2"/><cell x="3" y="1"/>
          <cell x="1" y="2" solution="W" number="3"/><cell x="2" y="2" solution="E"/><cell x="3" y="2" solution="T" number="4"/>
          <cell x="1" y="3"/><cell x="2" y="3" solution="T" number="5"/><cell x="3" y="3" solution="O"/></grid>
          <word id="1" x="1-2" y="1"/><word id="2" x="1-3" y="2"/><word id="3" x="2-3" y="3"/>
          <word id="4" x="1" y="1-2"/><word id="5" x="2" y="1-3"/><word id="6" x="3" y="2-3"/>
          <clue word="1">Lit</clue><clue word="2">Like a <i>café</i> floor</clue><clue word="3">Fro's partner</clue>
          <clue word="4">Ouch</clue><clue word="5">Mesh</clue><clue word="6">Toward</clue>
        </crossword>
        """;

    /// <summary>
    /// The version is four bytes of ASCII at this place in the header, filled up with zero bytes
    /// when it is shorter.
    /// </summary>
    private const int VersionOffset = 0x18;
    private const int VersionLength = 4;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the cases do not share a
    /// folder, and Dispose clears up after each.
    /// </summary>
    private readonly Scratch m_Scratch = new();

    public void Dispose() => m_Scratch.Dispose();

    [Fact]
    public void AnXmlCrosswordIsPrintedForTheWebsite() => AssertImports("small.xml", Encoding.UTF8.GetBytes(Xml));

    /// <summary>
    /// Spaces, quotes, a semicolon and a dollar sign must come through as plain parts of the name.
    /// Windows does not allow a double quote in a file name, hence the simpler one there.
    /// </summary>
    [Fact]
    public void SoIsAPuzFileWhateverItsName() =>
        AssertImports(OperatingSystem.IsWindows() ? "two words.puz" : "two \" words; $HOME.puz", Fixture("plain.puz"));

    [Fact]
    public void AVersionTwoFileHoldsItsTextsInUtf8()
    {
        var (exit, output, error) = Import("utf8.puz", Fixture("utf8-v2.puz"));
        Assert.Equal((0, Expected.Replace("café", "café niño").ReplaceLineEndings("") + Environment.NewLine, ""), (exit, output, error));
    }

    /// <summary>
    /// In Windows-1252 these characters have codes from 0x80 to 0x9F, which Latin-1 reads as
    /// control characters, so a reader that took the bytes as Latin-1 would lose them.
    /// </summary>
    [Fact]
    public void AFileWrittenOnWindowsKeepsItsCurlyQuotesAndEllipsis()
    {
        var (exit, output, error) = Import("windows.puz", Fixture("windows-1252.puz"));

        var expected = Expected.Replace("Like a café floor", "Like a café’s “heart”…").Replace("Fro's", "Fro’s");
        Assert.Equal((0, expected.ReplaceLineEndings("") + Environment.NewLine, ""), (exit, output, error));
    }

    /// <summary>
    /// A row of -1 takes the fixture that is already damaged; the others flip one bit of a stored
    /// checksum. The crossword itself stays whole, so just that checksum disagrees and one warning
    /// is expected. 0x11 and 0x17 both lie in the eight masked bytes.
    /// </summary>
    [Theory]
    [InlineData(-1, "global checksum")]
    [InlineData(0x00, "global checksum")]
    [InlineData(0x0E, "CIB checksum")]
    [InlineData(0x11, "masked ICHEATED checksum")]
    [InlineData(0x17, "masked ICHEATED checksum")]
    public void AChecksumThatDoesNotMatchIsAWarningThatNamesIt(int damagedByte, string checksum)
    {
        var content = damagedByte < 0 ? Fixture("damaged-checksum.puz") : Fixture("plain.puz");
        if (damagedByte >= 0)
            content[damagedByte] ^= 0x40;

        var (exit, output, error) = Import("damaged.puz", content);

        Assert.Equal((0, Expected.ReplaceLineEndings("") + Environment.NewLine), (exit, output));
        Assert.Contains($"its {checksum} does not match its content", Assert.Single(error.TrimEnd().Split('\n')));
    }

    // No checksum covers the version, so it can be changed by hand. The writer counts the note as version 1.3 does.
    [Theory]
    [InlineData("1.3", "")]
    [InlineData("1.3c", "")]
    [InlineData("1.4", "")]
    [InlineData("1.2", "global checksum")]
    [InlineData("x.3", "global checksum")]
    [InlineData("", "global checksum")]
    public void TheNotesCountInTheChecksumsFromVersionOnePointThreeAndAnUnreadableVersionIsTheOldest(string version, string warned)
    {
        var content = Fixture("notes.puz");
        // Padding to the full four bytes wipes out the old version, so no character of it is left
        // behind a shorter one.
        Encoding.ASCII.GetBytes(version.PadRight(VersionLength, '\0')).CopyTo(content, VersionOffset);

        var (exit, output, error) = Import("notes.puz", content);

        Assert.Equal((0, Expected.ReplaceLineEndings("") + Environment.NewLine), (exit, output));
        if (warned.Length == 0)
            Assert.Equal("", error);
        else
            Assert.Equal([warned, "masked ICHEATED checksum"], error.TrimEnd().Split('\n').Select(line => line.Split("its ")[1].Split(" does not")[0]));
    }

    [Fact]
    public void AnUnreadableVersionReadsTheTextsAsTheOldestFilesDoNotAsUtf8()
    {
        // The bytes are still UTF-8, but the version no longer says so. They are then read one by
        // one, and é, stored as C3 A9, comes out as Ã and ©.
        var content = Fixture("utf8-v2.puz");
        "2.?\0"u8.CopyTo(content.AsSpan(VersionOffset));

        var (exit, output, _) = Import("unreadable.puz", content);

        Assert.Equal(0, exit);
        Assert.Contains("Like a cafÃ© niÃ±o floor", output);
    }

    // A timer section: its checksum is that of its bytes "0,0" alone.
    [Theory]
    [InlineData("0,0", 0x52, false)]
    [InlineData("0,0", 0x53, true)]
    [InlineData("1,0", 0x52, true)]
    public void AnExtraSectionCarriesItsOwnChecksum(string timer, int checksum, bool warned)
    {
        // A section is a four-letter name, a length and a checksum of two bytes each with the low
        // byte first, the data and a zero byte. The sum turns right by one bit before a byte is
        // added: 0x30, then 0x18 + 0x2C = 0x44, then 0x22 + 0x30 = 0x52. For "1,0" it is 0x4052,
        // so only the high byte gives the mismatch away.
        byte[] section = [.. "LTIM"u8, 3, 0, (byte)checksum, 0, .. Encoding.ASCII.GetBytes(timer), 0];

        var (exit, output, error) = Import("timed.puz", [.. Fixture("plain.puz"), .. section]);

        Assert.Equal((0, Expected.ReplaceLineEndings("") + Environment.NewLine), (exit, output));
        if (warned)
            Assert.Contains("its LTIM checksum does not match", Assert.Single(error.TrimEnd().Split('\n')));
        else
            Assert.Equal("", error);
    }

    [Fact]
    public void ARebusSquareIsRefusedRatherThanCutToItsFirstLetter() =>
        AssertRefused("rebus.puz", Fixture("rebus.puz"), "its square in row 2, column 2 holds a rebus");

    /// <summary>
    /// The lengths cut the file at different depths: 5 is too short to be recognised, 40 ends
    /// inside the 52-byte header, 110 ends after it, and 160 ends within the rebus section.
    /// </summary>
    [Theory]
    [InlineData("plain.puz", 5, "it is not a .puz crossword")]
    [InlineData("plain.puz", 40, "it is cut short")]
    [InlineData("plain.puz", 110, "it is cut short")]
    [InlineData("rebus.puz", 160, "its GRBS section is cut short")]
    public void ADamagedPuzFileGetsOneLine(string fixture, int length, string reason) =>
        AssertRefused("damaged.puz", Fixture(fixture)[..length], reason);

    /// <summary>
    /// The first text is replaced by the second wherever it occurs in Xml, and the row with Xml
    /// itself swaps the whole document. A text that no longer occurs would leave the file sound and
    /// fail the test.
    /// </summary>
    [Theory]
    [InlineData("</crossword>", "", "end of file")]
    [InlineData(Xml, "<html/>", "it holds no crossword")]
    [InlineData(" number=\"5\"", "", "a <cell> lacks its \"number\"")]
    [InlineData("x=\"1-3\"", "x=\"1-9\"", "do not fit its grid")]
    [InlineData("width=\"3\"", "width=\"4\"", "its grid is not square")]
    public void ADamagedXmlFileGetsOneLine(string sound, string damaged, string reason) =>
        AssertRefused("damaged.xml", Encoding.UTF8.GetBytes(Xml.Replace(sound, damaged)), reason);

    /// <summary>
    /// The clue "Lit" becomes an entity that points to a file next to the crossword. The import
    /// must refuse the entity as undeclared, and as AssertRefused wants an empty output, the file's
    /// text cannot have been printed there.
    /// </summary>
    [Fact]
    public void XmlCannotPullInAnotherFile()
    {
        File.WriteAllText(m_Scratch.PathOf("private.txt"), "Private");
        var hostile = $"<!DOCTYPE crossword [<!ENTITY other SYSTEM \"{new Uri(m_Scratch.PathOf("private.txt"))}\">]>{Xml.Replace("Lit", "&other;")}";
        AssertRefused("hostile.xml", Encoding.UTF8.GetBytes(hostile), "undeclared entity");
    }

    /// <summary>Written by a .puz writer from outside the project: Fixtures/README.md says how.</summary>
    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Importing", "Fixtures", name));

    /// <summary>
    /// Expected is broken into lines only for the reader. The command prints one line, so the
    /// breaks are removed and a single one is put at the end.
    /// </summary>
    private void AssertImports(string name, byte[] content) =>
        Assert.Equal((0, Expected.ReplaceLineEndings("") + Environment.NewLine, ""), Import(name, content));

    /// <summary>
    /// The trailing line break is trimmed before the split, or it would count as a second line.
    /// Single then makes sure that the user gets one line and no stack trace.
    /// </summary>
    private void AssertRefused(string name, byte[] content, string reason)
    {
        var (exit, output, error) = Import(name, content);
        Assert.Equal((1, ""), (exit, output));
        Assert.Contains(reason, Assert.Single(error.TrimEnd().Split('\n')));
    }

    private (int Exit, string Output, string Error) Import(string name, byte[] content)
    {
        File.WriteAllBytes(m_Scratch.PathOf(name), content);
        return Scratch.Run("import", m_Scratch.PathOf(name));
    }
}
