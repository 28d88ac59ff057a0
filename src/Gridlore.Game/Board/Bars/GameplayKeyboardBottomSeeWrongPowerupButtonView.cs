/*
 * Shows one of three things beside the icon: the price, the switch turned on, or the switch turned
 * off. SetView chooses from the crossword's model, and SetRevealWrongEvent flips the switch
 * afterwards.
 */
namespace Gridlore.Game.Board.Bars;

/// <summary>The See Wrong button, whose price gives way to a switch once it is paid for the board.</summary>
public sealed class GameplayKeyboardBottomSeeWrongPowerupButtonView : GameplayKeyboardBottomPowerupButtonView
{
    private readonly SceneObject m_OnSceneObject = DrawnSwitch(Palette.Green, Spot.Right);
    private readonly SceneObject m_OffSceneObject = DrawnSwitch(Palette.Faint, Spot.Left);

    public required BoolGameEvent SetRevealWrongEvent { private get; init; }

    /// <summary>
    /// Not bought: price and no switch. Bought: no price, and the switch follows
    /// IsRevealWordsEnabled.
    /// </summary>
    public void SetView(CrosswordModel model)
    {
        PriceContainer.Active = !model.HasBoughtRevealWrongForThisCrossword;
        if (model.HasBoughtRevealWrongForThisCrossword) SetViewToOn(model.IsRevealWordsEnabled);
        else m_OnSceneObject.Active = m_OffSceneObject.Active = false;
    }

    public void SetViewToOn(bool isOn) => (m_OnSceneObject.Active, m_OffSceneObject.Active) = (isOn, !isOn);

    /// <summary>
    /// SetPriceText changes only what is inside the container, so the price stays hidden until
    /// SetView shows it.
    /// </summary>
    public void HidePrice() => PriceContainer.Active = false;

    protected override void OnCreate()
    {
        SetRevealWrongEvent.Listen(SetViewToOn);
        HidePrice();
    }

    /// <summary>
    /// The base has to build first, as it creates PriceContainer; the switches then join the same
    /// parent.
    /// </summary>
    protected override SceneObject Build() => base.Build().Also(_ => PriceContainer.Parent!.Holding(m_OnSceneObject, m_OffSceneObject));

    /// <summary>
    /// The knob of 36 with a padding of 6 on both sides fills the height of 48.
    /// </summary>
    private static SceneObject DrawnSwitch(Color track, Vector2 side) =>
        Ui.Row(Space.None, Ui.Circle(Color.White, 36)).Padded(6).Packed(side).On(track, Image.Round).Sized(86, 48).Inactive();
}
