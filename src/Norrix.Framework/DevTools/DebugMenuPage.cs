using Norrix.Framework.DevTools.Controls;

namespace Norrix.Framework.DevTools;

/// <summary>A page of the debug menu: a list of rows, which it adds when it is first shown.</summary>
public abstract class DebugMenuPage : View
{
    private readonly List<Control> m_Controls = [];
    private readonly SceneObject m_PageContent = Ui.Column(Space.S).Padded(Space.M);
    private bool m_GroupWithPrevious;
    private bool m_WasShown;

    public IReadOnlyList<Control> Controls => m_Controls;

    protected static DebugMenuSystem MenuSystem => DebugMenuSystem.Instance;
    protected static AppDeclination App => AppDeclinationManager.Current;

    public abstract string GetPageTitle();

    /// <summary>Whether an ordinary player may see the page.</summary>
    public virtual bool IsAvailableInProduction() => false;

    /// <summary>The name of a picture for the tab, in place of its title.</summary>
    public virtual string? GetIcon() => null;

    public virtual bool ShouldCreatePage() => true;

    public TextControl AddText(string name, string? value = "") => Add(new TextControl(isLong: false).Setup(name, value));

    public TextControl AddText(string name, Func<string?> getValue) => Add(new TextControl(isLong: false).Setup(name, getValue));

    public TextControl AddLongText(string name, string? value = "") => Add(new TextControl(isLong: true).Setup(name, value));

    public TextControl AddLongText(string name, Func<string?> getValue) => Add(new TextControl(isLong: true).Setup(name, getValue));

    public RepeatButtonControl AddRepeatButton(string name, Action pressed) => Add(new RepeatButtonControl().Setup(name, pressed));

    public ToggleControl AddToggle(string name, bool value, Action<bool> onValueChanged) =>
        Add(new ToggleControl().Setup(name, value, onValueChanged));

    public StateControl AddState(string name, Color value) => Add(new StateControl().Setup(name, value));

    public StateControl AddState(string name, Func<Color> getValue) => Add(new StateControl().Setup(name, getValue));

    /// <summary>Grouped buttons that follow each other pair off, two to a line.</summary>
    public ButtonControl AddButton(string name, Action? onClick, bool shouldBeGrouped = false)
    {
        var partner = shouldBeGrouped && m_GroupWithPrevious ? m_Controls[^1] : null;
        var button = Add(new ButtonControl().Setup(name, () => LogAndInvokeAction(name, onClick)));
        if (partner is null) m_GroupWithPrevious = shouldBeGrouped;
        else m_PageContent.AddChild(Ui.Row(Space.S, partner.Grow(), button.Grow()));
        return button;
    }

    public void RemoveItem(Control item)
    {
        if (!m_Controls.Remove(item)) return;

        item.SceneObject.Destroy();
        m_GroupWithPrevious = false;
    }

    public void ClearPage()
    {
        m_PageContent.DestroyChildren();
        m_Controls.Clear();
        m_GroupWithPrevious = false;
    }

    public virtual void RebuildPage()
    {
        ClearPage();
        CreateBaseUi();
    }

    /// <summary>Adds the rows that the page begins with.</summary>
    protected virtual void CreateBaseUi() { }

    /// <summary>Each time the page comes into view, once it has those rows.</summary>
    protected virtual void OnShown() { }

    /// <summary>Takes a listing's rows off the page, and keeps in their place those that <paramref name="addRows"/> adds at its end.</summary>
    protected void Relist(List<Control> listing, Action addRows)
    {
        listing.ForEach(RemoveItem);
        listing.Clear();
        var first = m_Controls.Count;
        addRows();
        listing.AddRange(m_Controls[first..]);
    }

    protected sealed override SceneObject Build() => Ui.Scroll(m_PageContent);

    protected sealed override void OnEnabled()
    {
        if (!m_WasShown)
        {
            m_WasShown = true;
            CreateBaseUi();
        }

        OnShown();
    }

    private T Add<T>(T control) where T : Control
    {
        m_GroupWithPrevious = false;
        m_Controls.Add(control);
        return m_PageContent.AddChild(control);
    }

    private void LogAndInvokeAction(string buttonText, Action? action)
    {
        CrashReports.Log($"{GetType().Name}->[{buttonText}] caller `{action?.Method.Name}()`");
        action?.Invoke();
    }
}
