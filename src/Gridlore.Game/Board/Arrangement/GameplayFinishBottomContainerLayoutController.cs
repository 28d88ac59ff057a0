/*
 * Gives the rows of a finished board's panel their height, vertical position and scale from one of
 * two fixed tables, one for phones and one for tablets.
 */
using Gridlore.Game.Meta.Screens;

namespace Gridlore.Game.Board.Arrangement;

/// <summary>Places the title, the stars, the time and the buttons under a finished board.</summary>
public sealed class GameplayFinishBottomContainerLayoutController : UILayoutController
{
    private static readonly RectPositionInfo[] s_Phone = [new(215, 1, 70), new(90, 1, 130), new(-30, 1, 60), new(-175, 1, 128)];
    private static readonly RectPositionInfo[] s_Tablet = [new(185, 1, 70), new(78, 0.9f, 130), new(-26, 1, 60), new(-150, 0.9f, 128)];

    public required IReadOnlyList<SceneObject> Rects { private get; init; }

    public override void LayoutUI()
    {
        // Zip pairs by position and stops at the shorter list, so the rows must come in the
        // tables' order: title, stars, time, buttons.
        foreach (var (rect, info) in Rects.Zip(IsPhone ? s_Phone : s_Tablet))
        {
            rect.Tall(info.Height).Y = info.PositionY;
            rect.Scale = new Vector2(info.Size);
        }
    }

    private readonly record struct RectPositionInfo(float PositionY, float Size, float Height);
}
