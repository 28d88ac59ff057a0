/*
 * Fills one padded card with a help text, which the base page's guarded Initialize loads once
 * rather than at each opening.
 */
namespace Gridlore.Game.Meta.Settings;

/// <summary>The help page.</summary>
public sealed class UiFaq() : UiMenu("Help & FAQ")
{
    private readonly RichTextDisplayer m_RichTextDisplayer = new() { HeaderSizes = [50], TextSize = 38 };

    protected override SceneObject Build() => Page(Ui.Card(m_RichTextDisplayer).Padded(Space.L));

    protected override void OnInitialize() => m_RichTextDisplayer.LoadText("texts/help.txt");
}
