/*
 * Leads the player through lessons laid over the live board. DoStage covers the board and waits
 * for the event that it has been entered; then ShowClue, ShowArrows and ShowPowerups follow one
 * another. They light their targets and pass the next step to FadeIn, where a tap runs FadeOut,
 * which puts the board back and calls that step. FinishStage ends the tutorial, also after a skip.
 * ShowStateForRevealWrongPoint uses the same fades for a single hint outside this chain.
 */
using Gridlore.Game.Board.Bars;
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Board.Tutorial;

/// <summary>Explains the first board in three taps: the clue, its arrows and the power-ups. Later it points a stuck player at one power-up.</summary>
/// <remarks>An unseen button lies over the veil and all that is lit, so nothing of the board can be worked meanwhile.</remarks>
public sealed partial class GameplayTutorialStage : TutorialStage
{
    private const float CommonFadeInOutTime = 0.2f;
    private const string TapPrompt = "Tap anywhere to continue";

    // The back arrow's margin, its own width and a gap.
    private const float RoomForTheBackArrow = Space.M + 96 + Space.L;

    private static readonly Color s_CyanColorForArrowsBackground = Color.Rgb(0xA5E8FF);

    /// <summary>
    /// What the current lesson has changed on the board. PutEverythingBack undoes it and empties
    /// both lists, so whatever is lit must be entered here.
    /// </summary>
    private readonly List<Spotlight> m_Spotlights = [];
    private readonly List<Image> m_LitBackgrounds = [];
    private GameEventListener? m_BoardEnteredListener;

    public required CrosswordViewVariable CrosswordView { private get; init; }
    public required GridloreGameEvent FullyEnterGameplayEvent { private get; init; }
    public required TutorialData TutorialData { private get; init; }

    private CrosswordView Board => CrosswordView.Value!;

    public override void DoStage()
    {
        CoverBoard(canSkip: true);
        m_BlackOverlayImage.Alpha = VeilOpacity;
        // Lets Skip work while the board is still sliding in. A tap elsewhere does nothing yet, as
        // CoverBoard has cleared the button's actions.
        m_ControlsGroup.Interactable = true;
        m_BoardEnteredListener = FullyEnterGameplayEvent.Listen(ShowClue);
    }

    public void SkipTutorial()
    {
        // Otherwise the first lesson could still open after the player has skipped it.
        StopWaitingForBoard();
        m_SkipTutorialButton.Deactivate();
        // Cleared before the fade and not just in FinishStage, because StartBoardShowLogic holds
        // boosters back while this is true.
        TutorialController.Instance.IsDoingFirstFlow = false;
        FadeOut(FinishStage);
    }

    public void FinishStage()
    {
        var tutorial = TutorialController.Instance;
        // With no tutorial running, nothing is recorded or finished and the canvas is simply
        // closed.
        if (tutorial.IsDoingATutorial)
        {
            TutorialData.Data.HasDoneFirstCrosswordTutorial = true;
            GridloreBannerController.Instance.BannerLogicForGameplayAreaEnter();
            tutorial.FinishCurrentlyDoingStage();
            tutorial.IsDoingFirstFlow = false;
        }

        m_GameplayTutorialCanvas.Disable();
    }

    /// <param name="index">Of the power-up, from the left of the bar.</param>
    public void ShowStateForRevealWrongPoint(int index)
    {
        CoverBoard(canSkip: false);
        m_BlackOverlayImage.Alpha = 0;
        m_BlackOverlayImage.FadeTo(VeilOpacity, CommonFadeInOutTime);
        // The range holds a single button: index 1 gives 1..2.
        PointAtPowerups(index..(index + 1), index);
        var text = index == GameplayBottomBarView.SeeWrongPlace
            ? "Use \"See Wrong\" to see wrong letters in the puzzle."
            : "Use a Hint to reveal a word!";
        // Ends by closing the canvas, not with FinishStage, so a hint leaves the tutorial's saved
        // progress alone.
        FadeIn("Don't be stuck", text, next: m_GameplayTutorialCanvas.Disable);
    }

    public void T() => ShowStateForRevealWrongPoint(GameplayBottomBarView.RevealWordPlace);

    // As a part of the board's view, the veil slides in with it.
    private void CoverBoard(bool canSkip)
    {
        StopWaitingForBoard();
        // A former lesson may still be open, so its lights go out before new ones are lit.
        PutEverythingBack();
        Board.WholeViewTransform.AddChild(this);
        // A fade still under way would, at its end, put everything back and run its next step in
        // the middle of the new lesson.
        m_LessonGroup.KillTweens();
        m_LessonGroup.Alpha = 0;
        m_BlackOverlayButton.ClearActions();
        m_SkipTutorialButton.SceneObject.Active = canSkip;
        m_GameplayTutorialCanvas.Enable();
        KeepSkipBesideTheBackArrow();
    }

    // The header's row has room beside the back arrow on every device. Above it, a small phone has no room for a banner, and the coins would be under the button.
    private void KeepSkipBesideTheBackArrow()
    {
        if (!m_SkipTutorialButton.SceneObject.IsShown) return;

        var strip = Board.TopBarView.Strip;
        var row = strip.WorldRect;
        // The margin is in the strip's own units, so it is scaled before it is added to a world
        // position: at a scale of 0.5, the arrow's width of 96 takes up 48.
        m_SkipTutorialButton.SceneObject.WorldPosition = new Vector2(row.X + RoomForTheBackArrow * strip.WorldScale.X, row.Center.Y);
    }

    // The board slides in, and on a tablet the banner's arrival moves the header.
    protected override void OnFrame() => KeepSkipBesideTheBackArrow();

    private void StopWaitingForBoard()
    {
        FullyEnterGameplayEvent.UnRegisterListener(m_BoardEnteredListener);
        m_BoardEnteredListener = null;
    }

    private void ShowClue()
    {
        // One entry is enough. If it kept listening, entering a board again would start the
        // lessons over.
        StopWaitingForBoard();
        var clue = Board.HintBoxView;
        Light(clue.WholeHintBoxButton).Pulse(new(TargetBigScale: 1.05f));
        LightBackground(clue.HintTextBackground, Palette.Word);
        m_Callout.PointAt(clue);
        FadeIn("Your first crossword", "This is the clue. Type its answer into the highlighted squares.", next: ShowArrows);
    }

    private void ShowArrows()
    {
        var clue = Board.HintBoxView;
        Light(clue.PreviousButton).Pulse(new());
        Light(clue.NextButton).Pulse(new());
        foreach (var background in clue.ArrowBackgrounds) LightBackground(background, s_CyanColorForArrowsBackground);
        m_Callout.PointAt(clue.NextButton);
        FadeIn("Move around", "Use arrows to navigate between clues", next: ShowPowerups);
    }

    private void ShowPowerups()
    {
        PointAtPowerups(.., GameplayBottomBarView.SeeWrongPlace);
        FadeIn("Help is at hand", "If you get stuck, use a hint!", next: FinishStage);
    }

    private void PointAtPowerups(Range pointed, int talkedAbout)
    {
        var buttons = Board.BottomBarView.RectsOfTutorialPointedButtons;
        // Zip stops at the shorter list, so no more buttons are lit than there are arrows. A
        // single button gets the first arrow, wherever it stands in the bar.
        foreach (var (button, arrow) in buttons[pointed].Zip(m_ArrowsPointingToPowerups))
        {
            Light(button);
            arrow.BobOver(button);
        }

        // This index counts along the whole bar, not within the pointed range. The clearance
        // leaves room for the arrow between button and callout.
        m_Callout.PointAt(buttons[talkedAbout], clearance: PointerArrow.Reach);
    }

    /// <summary>
    /// Returned so that a caller can make it pulse. The list keeps it for FadeOut to settle and
    /// PutEverythingBack to dispose of.
    /// </summary>
    private Spotlight Light(SceneObject target)
    {
        m_Spotlights.Add(new Spotlight(target, SpotlightOrder));
        return m_Spotlights[^1];
    }

    private void LightBackground(Image background, Color color)
    {
        m_LitBackgrounds.Add(background);
        background.TintTo(color, CommonFadeInOutTime).Eased(Ease.OutSine);
    }

    private void FadeIn(string heading, string text, Action next)
    {
        m_Callout.Say(heading, text, TapPrompt);
        m_BlackOverlayButton.SetAction(() => FadeOut(next));
        // Taps are held off until the lesson is fully visible, so a quick second tap cannot
        // dismiss it unread. This locks Skip for that moment too.
        m_ControlsGroup.Interactable = false;
        m_LessonGroup.FadeTo(1, CommonFadeInOutTime).Eased(Ease.OutSine).Then(() => m_ControlsGroup.Interactable = true);
    }

    private void FadeOut(Action next)
    {
        // A second tap during the fade would start another one and run the next step twice.
        m_ControlsGroup.Interactable = false;
        foreach (var spotlight in m_Spotlights) spotlight.Settle(CommonFadeInOutTime);
        foreach (var background in m_LitBackgrounds) background.FadeTo(0, CommonFadeInOutTime).Eased(Ease.OutSine);
        // If the lesson were still fading in, the end of that fade would turn the controls on
        // again.
        m_LessonGroup.KillTweens();
        // The order matters: the next step lights its own targets, and putting things back after
        // it would switch those off at once.
        m_LessonGroup.FadeTo(0, CommonFadeInOutTime).Then(PutEverythingBack + next);
    }

    private void PutEverythingBack()
    {
        foreach (var spotlight in m_Spotlights) spotlight.Dispose();
        foreach (var arrow in m_ArrowsPointingToPowerups) arrow.Hide();
        // Transparent is how these backgrounds rest. Setting it directly also covers a lesson that
        // is cut short before its fade has ended.
        m_LitBackgrounds.SetAlpha(0);
        m_Spotlights.Clear();
        m_LitBackgrounds.Clear();
    }
}
