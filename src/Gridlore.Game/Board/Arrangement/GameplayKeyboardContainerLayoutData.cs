namespace Gridlore.Game.Board.Arrangement;

/// <summary>How the height under the grid is shared between the clue, the keys and the power-ups.</summary>
public sealed record GameplayKeyboardContainerLayoutData(float HintsContainerPercentage, float KeycapsContainerPercentage, float BottomContainerPercentage)
{
    private static readonly GameplayKeyboardContainerLayoutData s_ShortPhone = new(0.19f, 0.62f, 0.19f);
    private static readonly GameplayKeyboardContainerLayoutData s_LongPhone = new(0.19f, 0.54f, 0.27f);
    private static readonly GameplayKeyboardContainerLayoutData s_Tablet = new(0.23f, 0.58f, 0.19f);

    public static GameplayKeyboardContainerLayoutData ForThisDevice => !LayoutUtils.IsPhone ? s_Tablet : LayoutUtils.IsLongPhone ? s_LongPhone : s_ShortPhone;
}
