/*
 * Lays four notes over a blocker and reveals them in a chain. InitializePopup hides them all,
 * OnPopupFinishedShowing brings in the first, and each ShowStep fades the previous note out and
 * its own in, then runs the action it was given, which for the earlier notes binds the button to
 * the next step.
 */
namespace Gridlore.Game.Board.Help;

/// <summary>Four notes with arrows, tapped through one by one. No kind of popup is bound to it at present.</summary>
public sealed class InGameTutorialPopup : Popup
{
    private const float FadeInSpeed = 0.4f;
    private const float FadeOutSpeed = 0.1f;
    private const Ease FadeInOutEase = Ease.OutCubic;

    private readonly Button m_WholePopupButton = new();

    private readonly AlphaGroup[] m_Steps =
    [
        Step("Tap a square to choose its word", height: 0.75f),
        Step("This is the word's clue", height: 0.36f),
        Step("Type your answer here", height: 0.27f),
        Step("If you get stuck, use a hint!", height: 0.09f),
    ];

    public override bool CanBeShown => true;

    public override void InitializePopup() => Array.ForEach(m_Steps, step => step.Alpha = 0);

    public override void OnPopupFinishedShowing() => ShowStep(0, () => m_WholePopupButton.SetAction(DoStep2));

    public void DoStep2() => ShowStep(1, () => m_WholePopupButton.SetAction(DoStep3));

    public void DoStep3() => ShowStep(2, () => m_WholePopupButton.SetAction(DoStep4));

    public void DoStep4() => ShowStep(3, Close);

    protected override SceneObject BuildContent() => Ui.Blocker().Holding([.. m_Steps.Select(step => step.SceneObject)]).With(m_WholePopupButton);

    private static AlphaGroup Step(string text, float height) =>
        Ui.Column(Space.S, Ui.Label(TextStyle.Heading, text).Colored(Color.White).Centered(), Ui.Glyph(Icon.ArrowDownBold, 120, Palette.Gold))
            .Anchored(new Vector2(0, height), Vector2.One).Packed(Spot.Bottom).Add(new AlphaGroup());

    private void ShowStep(int index, Action onShown)
    {
        // Taps are ignored during the fade. Otherwise a quick second tap would run the same step
        // again, as the next one is not bound yet.
        m_WholePopupButton.Interactable = false;
        // For step 0 the lookup at -1 gives null, so nothing fades out.
        m_Steps.ElementAtOrDefault(index - 1)?.FadeTo(0, FadeOutSpeed).Eased(FadeInOutEase);
        // Joined delegates run in order: the next action is bound before the button accepts taps
        // again.
        m_Steps[index].FadeTo(1, FadeInSpeed).Eased(FadeInOutEase).Then(onShown + (() => m_WholePopupButton.Interactable = true));
    }
}
