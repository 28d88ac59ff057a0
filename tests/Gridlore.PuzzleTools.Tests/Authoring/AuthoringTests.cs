/*
 * Checks two scene components used in authoring, ChangeFont and DrawLineRenderer. Both tests build
 * a small scene on a HeadlessHost, let the component work and compare the labels or the line's
 * points with values worked out by hand.
 */
using System.Numerics;
using Gridlore.PuzzleTools.Authoring;
using Norrix.Engine.Hosting;
using Norrix.Engine.Scenes;
using Norrix.Engine.Text;
using Norrix.Engine.Ui;

namespace Gridlore.PuzzleTools.Tests.Authoring;

public sealed class AuthoringTests
{
    [Fact]
    public void OnlyTheOldFontsAreSwapped()
    {
        using var host = new HeadlessHost();
        // One name leads to the regular font, one to the bold, and the last must keep its own font
        // and weight. The log has a line for the untouched label too.
        string[] names = ["DefaultFont", "OldFont-Bold", "Fancy"];
        Label[] labels = [.. names.Select(name => host.Game.Add(new Label { Font = new NamedFont(name, FontWeight.Black) }))];

        host.Game.Add(new ChangeFont { RobotoRegular = new("Plain", FontWeight.Regular), RobotoBold = new("Heavy", FontWeight.Bold) }).DoRoBoto();

        Assert.Equal([FontWeight.Regular, FontWeight.Bold, FontWeight.Black], labels.Select(label => label.Weight));
        Assert.Equal(["Plainat  Label", "Heavyat  Label", "Fancyat  Label"], host.Logged(LogKind.Log));
    }

    [Fact]
    public void TheLineFollowsEachCurveFromJustAfterItsStartToItsEnd()
    {
        using var host = new HeadlessHost();
        SceneObject At(float x, float y) => host.Game.Add(new SceneObject { Position = new Vector2(x, y) });
        var (line, joint) = (host.Game.Add(new Polyline()), At(80, 0));
        host.Game.Add(new DrawLineRenderer
        {
            linerenderer = line,
            SomeImage = new Image(),
            GameObj = joint,
            TargetTransform = joint,
            vertexCount = 2,
            BezierCurves = [new(At(0, 0), At(40, 40), joint), new(joint, At(120, -40), At(160, 0))],
        });

        host.Step(2);

        // With vertexCount 2 a curve gives its points at one half and at its end. For the first, x
        // is 0.25*0 + 0.5*40 + 0.25*80 = 40 and y is 0.5*40 = 20. The start (0, 0) is left out, so
        // the shared joint (80, 0) comes once.
        Assert.Equal([new(40, 20), new(80, 0), new(120, -20), new(160, 0)], line.Points);
    }
}
