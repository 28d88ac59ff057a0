/*
 * Creates the rows of a settings page and appends them to the parent last given to
 * SetElementsParent. Each row method passes its new element through Add, which sets the label and
 * the optional line, and then fills in the value and the click handler. A page therefore has to
 * set its parent before it adds rows, since later rows keep going there until another parent is
 * set.
 */
namespace Gridlore.Game.Meta.Settings;

// A page is filled from the top down, in the order of these calls.
public sealed partial class UiParentPanel
{
    private SceneObject? m_ElementsParent;

    public void SetElementsParent(SceneObject parent) => m_ElementsParent = parent;

    public UiButton AddButton(string label, Action onClick, bool withSeparator) =>
        Add(new UiButton(), label, withSeparator).Also(it => it.Button.Clicked += onClick);

    public UiToggleElement AddToggle(string label, bool defaultValue, Action<bool> onValueChanged, bool withSeparator)
    {
        var element = Add(new UiToggleElement(), label, withSeparator);
        // The default goes in before the handler is attached, so onValueChanged hears of later
        // changes but not of this one, although invokeAction is true.
        element.SetDefaultValue(defaultValue, invokeAction: true);
        element.Toggle.Changed += onValueChanged;
        return element;
    }

    public UiLabel AddLabel(string text, bool withSeparator) => Add(new UiLabel(), text, withSeparator);

    public UiButtonText AddButtonText(string label, string text, Func<string> onClick, bool withSeparator)
    {
        var element = Add(new UiButtonText(), label, withSeparator);
        element.Text.Text = text;
        element.Button.Clicked += () => element.Text.Text = onClick();
        return element;
    }

    public UiButtonImage AddButtonImage(string label, Sprite? sprite, Func<Sprite?>? onClick, bool withSeparator, bool moreGamesVariation)
    {
        var element = Add(new UiButtonImage(moreGamesVariation), label, withSeparator);
        element.Image.Sprite = sprite;
        // Without onClick the picture stays as it is, and the caller can attach its own handler to
        // the returned row.
        if (onClick is not null) element.Button.Clicked += () => element.Image.Sprite = onClick();
        return element;
    }

    public UiLabelText AddLabelText(string label, string text, bool withSeparator) =>
        Add(new UiLabelText(), label, withSeparator).Also(it => it.Text.Text = text);

    public SceneObject AddSeparator() =>
        Append(Ui.Stack(Ui.Divider().Fill(new Edges(Left: UiElement.TextInset, Right: Space.M))).Tall(Shape.Hairline));

    /// <summary>Ends a run of entries: the card's own edge is the line, so this is only the air before it.</summary>
    public SceneObject AddLongSeparator() => Append(Ui.Gap(Space.XS));

    private T Add<T>(T element, string label, bool withSeparator) where T : UiElement
    {
        Append(element).Label.Text = label;
        // The row keeps its line so that SetShown can hide both together.
        if (withSeparator) element.Separator = AddSeparator();
        return element;
    }

    /// <summary>
    /// Until a parent is set, nodes land directly in Pages.
    /// </summary>
    private T Append<T>(T node) where T : INode => (m_ElementsParent ?? Pages).AddChild(node);
}
