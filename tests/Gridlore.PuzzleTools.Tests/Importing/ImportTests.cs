using System.Text;
using Gridlore.PuzzleTools.Importing;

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

    private static readonly byte[] Puz =
    [
        0, 0, .. "ACROSS&DOWN\0"u8, .. new byte[30], 3, 3, 6, 0, 1, 0, 0, 0,
        .. Encoding.Latin1.GetBytes("ON.WET.TO--.---.--Title\0Author\0\0Lit\0Ouch\0Mesh\0Like a café\r\nfloor\0Toward\0Fro's partner\0\0"),
    ];

    private readonly Scratch m_Scratch = new();

    public void Dispose() => m_Scratch.Dispose();

    [Fact]
    public void AnXmlCrosswordIsPrintedForTheWebsite() => AssertImports("small.xml", Encoding.UTF8.GetBytes(Xml));

    [Fact]
    public void SoIsAPuzFileWhateverItsName()
    {
        SkipWithoutPython();
        AssertImports(OperatingSystem.IsWindows() ? "two words.puz" : "two \" words; $HOME.puz", Puz);
    }

    [Theory]
    [InlineData(5, "it is not a .puz crossword")]
    [InlineData(40, "it is cut short")]
    [InlineData(110, "it is cut short")]
    public void ADamagedPuzFileGetsOneLine(int length, string reason)
    {
        SkipWithoutPython();
        AssertRefused("damaged.puz", Puz[..length], reason);
    }

    [Theory]
    [InlineData("</crossword>", "", "end of file")]
    [InlineData(Xml, "<html/>", "it holds no crossword")]
    [InlineData(" number=\"5\"", "", "a <cell> lacks its \"number\"")]
    [InlineData("x=\"1-3\"", "x=\"1-9\"", "do not fit its grid")]
    [InlineData("width=\"3\"", "width=\"4\"", "its grid is not square")]
    public void ADamagedXmlFileGetsOneLine(string sound, string damaged, string reason) =>
        AssertRefused("damaged.xml", Encoding.UTF8.GetBytes(Xml.Replace(sound, damaged)), reason);

    [Fact]
    public void XmlCannotPullInAnotherFile()
    {
        File.WriteAllText(m_Scratch.PathOf("private.txt"), "Private");
        var hostile = $"<!DOCTYPE crossword [<!ENTITY other SYSTEM \"{new Uri(m_Scratch.PathOf("private.txt"))}\">]>{Xml.Replace("Lit", "&other;")}";
        AssertRefused("hostile.xml", Encoding.UTF8.GetBytes(hostile), "undeclared entity");
    }

    [Fact]
    public void AScriptThatFloodsItsErrorsStillFinishesAndLosesItsCarriageReturns()
    {
        SkipWithoutPython();
        File.WriteAllText(m_Scratch.PathOf("flood.py"), @"import sys; sys.stderr.write('!' * 1000000); sys.stdout.write('AB\r\n')");
        using var process = PythonScript.Launch(m_Scratch.PathOf("flood.py"), "", out var output, out var errors);
        Assert.Equal(("AB\n", 1_000_000), (output, errors.Length));
    }

    private static void SkipWithoutPython()
    {
        try
        {
            PythonScript.Launch("-c", "pass", out _, out _).Dispose();
        }
        catch (FileNotFoundException missing)
        {
            Assert.Skip(missing.Message);
        }
    }

    private void AssertImports(string name, byte[] content) =>
        Assert.Equal((0, Expected.ReplaceLineEndings("") + Environment.NewLine, ""), Import(name, content));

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
