namespace Gridlore.Playtest;

// What the robot reads from the game's stage and the device's.
public sealed partial class Robot
{
    /// <summary>The labels on screen, from back to front. Those behind a popup count; those scrolled away or faded out do not.</summary>
    public IReadOnlyList<Label> Labels =>
        [.. Stages.SelectMany(stage => stage.VisibleGraphics()).OfType<Label>().Where(label => label.PlainText.Length > 0)];

    /// <summary>What <see cref="Labels"/> say, without tags.</summary>
    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.PlainText)];

    /// <summary>The buttons that a tap would reach now.</summary>
    public IReadOnlyList<Button> Controls => [.. FindAll<Button>().Where(button => Reaches(button.SceneObject))];

    private Stage[] Stages
    {
        get
        {
            Host.Launch.Enter();
            return [Host.Game, Host.Device];
        }
    }

    /// <summary>Whether a text that contains this one is shown.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Whether a control with this text or name could be tapped now, without waiting or scrolling.</summary>
    public bool CanTap(string textOrName) => Named(textOrName).Any(Reaches);

    /// <summary>The first component of a kind: an active one if there is any.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>().Concat(FindAll<T>(includeInactive: true)).FirstOrDefault() ?? throw Failure($"There is no {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Stages.SelectMany(stage => stage.Root.FindAll<T>(includeInactive));

    public static string NameOf(Button button) =>
        button.SceneObject.Find<Label>()?.PlainText is { Length: > 0 } text ? text : button.SceneObject.Name;

    private IEnumerable<SceneObject> Named(string textOrName) =>
        Stages.SelectMany(stage => stage.Root.Subtree())
            .Where(node => node.Name == textOrName || (node.Get<Label>() is { Enabled: true } label && label.PlainText.Trim() == textOrName))
            .Where(node => node.IsShown);

    /// <summary>Whether a tap on the middle of an object goes to a usable control that it is, holds or belongs to.</summary>
    private bool Reaches(SceneObject node)
    {
        var point = node.WorldRect.Center;
        if (node.Stage?.Input is not { } input || Host.Input.StageAt(point) != input) return false;

        return input.TargetAt(point) is { IsUsable: true } target and not ScrollView
            && (node.IsWithin(target.SceneObject) || target.SceneObject.IsWithin(node));
    }
}
