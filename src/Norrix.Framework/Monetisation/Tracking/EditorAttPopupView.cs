/*
 * Builds a modal card with two buttons and turns each click into an event. It neither closes
 * itself nor records the answer; the subscriber does both, as EditorAttProvider does in Close.
 */
namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>The substitute tracking prompt.</summary>
public sealed class EditorAttPopupView : View
{
    private const int SortOrder = 1000;

    public event Action? OnAllowTracking;
    public event Action? OnDenyTracking;

    protected override SceneObject Build() =>
        Ui.DialogCanvas("", SortOrder,
            Ui.Overlay(),
            Ui.PopupCard(
                Ui.Label(TextStyle.Heading, $"Allow {Application.ProductName} to track your activity across other apps?").Centered(),
                Ui.Button("Allow", Palette.Blue).OnClick(() => OnAllowTracking?.Invoke()),
                Ui.Button("Do Not Allow", Palette.Orange).OnClick(() => OnDenyTracking?.Invoke())));
}
