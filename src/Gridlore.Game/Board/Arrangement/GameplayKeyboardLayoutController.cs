/*
 * Splits its own height between clue, keys and power-ups by the device's shares, then fits the
 * keys' width. It reads SceneObject.Height, so GameplayLayoutController sizes the bottom part
 * before it calls LayoutUI here.
 */
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Board.Arrangement;

/// <summary>Lays out the part under the grid.</summary>
public sealed class GameplayKeyboardLayoutController : UILayoutController
{
    /// <summary>The keyboard's width over its height, where the keys keep their shape.</summary>
    private const float KeyboardAspect = 3;

    public required SceneObject HintContainer { private get; init; }
    public required SceneObject KeyCapsContainer { private get; init; }
    public required SceneObject Keys { private get; init; }
    public required SceneObject BottomButtonsContainer { private get; init; }
    public required SceneObject FinishedCrosswordContainer { private get; init; }

    public override void LayoutUI()
    {
        var (hint, keys, buttons) = GameplayKeyboardContainerLayoutData.ForThisDevice;
        var height = SceneObject.Height;
        HintContainer.Tall(height * hint);
        KeyCapsContainer.Tall(height * keys).Y = -HintContainer.Height;
        BottomButtonsContainer.Tall(height * buttons);
        // A finished board's panel takes the room of the keys and the buttons together, and leaves
        // the clue its own.
        FinishedCrosswordContainer.Tall(height * (keys + buttons));

        var stretches = !IsPhone && IsFatTablet;
        // Keys 400 tall get at most 1200 of width; a fat tablet ignores that limit.
        Keys.Wide(stretches ? SceneObject.Width : Math.Min(SceneObject.Width, KeyCapsContainer.Height * KeyboardAspect));
    }
}
