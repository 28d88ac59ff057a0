using Norrix.Framework.Core.SafeAreas;
using static Gridlore.Game.Shell.Widgets.WindowSlideAnimationHelper;

namespace Gridlore.Game.Shell.Popups;

/// <summary>A modal popup, which only the <see cref="MainPopupController"/> shows and hides.</summary>
/// <remarks>It covers the screen with a clear blocker, so that one forced over another keeps the taps from that one.</remarks>
public abstract class Popup : View
{

    public Canvas WholePopupCanvas { get; } = new() { Enabled = false };

    /// <summary>On the full-screen object that slides, with the content in it.</summary>
    public AlphaGroup WholePopupFadeGroup { get; } = new() { Interactable = false };

    /// <summary>False keeps the banner and the medium rectangle away while the popup is open.</summary>
    public virtual bool ShowFooterIfPopupIsShown => true;

    /// <summary>True refuses a request for the popup unless a board is open.</summary>
    public virtual bool IsGameplayPopup => false;

    /// <summary>The popup's own rule on whether a request may show it now.</summary>
    public abstract bool CanBeShown { get; }

    /// <summary>From the start of the slide in until the start of the slide out.</summary>
    public bool IsOpen => MainPopupController.Instance.IsOpen(this);

    /// <summary>The kind as which the popup was last shown.</summary>
    public PopupType ShownType { get; internal set; }

    /// <summary>The kind that is being asked for, for <see cref="CanBeShown"/> to judge.</summary>
    protected static PopupType RequestedType => MainPopupController.Instance.PopupTryingToShowRightNow;

    /// <summary>Fills the popup just before it slides in.</summary>
    public abstract void InitializePopup();

    /// <summary>Locks or unlocks all of the popup's controls.</summary>
    public virtual void SetPopupInteractivity(bool interactable) => WholePopupFadeGroup.Interactable = interactable;

    public virtual void OnPopupFinishedShowing() { }

    /// <summary>The popup is about to slide out, whatever closed it.</summary>
    public virtual void OnHide() { }

    public void Close() => MainPopupController.Instance.HidePopup(this);

    /// <summary>Builds what the player sees, as a rule a <see cref="Ui.PopupCard"/>. Its parent covers the screen.</summary>
    protected abstract SceneObject BuildContent();

    /// <summary>The cross in a card's corner, which closes the popup.</summary>
    protected Button CloseCross(Color? color = null) => Ui.CloseButton(color).OnClick(Close);

    protected sealed override SceneObject Build() =>
        Ui.Stack(Ui.Blocker().ReachingPastSafeArea(), Ui.Stack(BuildContent()).Named("Content").With(WholePopupFadeGroup)).With(WholePopupCanvas);

    internal void SlideIn(PopupAnimationData animation)
    {
        WholePopupCanvas.Enabled = true;
        BeginSlide();
        MovePopupWithFadeIn(UIMoveWindowVerticallyType.BOTTOM_TO_TOP, WholePopupFadeGroup, animation, WholePopupFadeGroup, () =>
        {
            WholePopupFadeGroup.Interactable = true;
            SetPopupInteractivity(true);
            OnPopupFinishedShowing();
        });
    }

    internal void SlideOut(PopupAnimationData animation, Action onHidden)
    {
        SetPopupInteractivity(false);
        BeginSlide();
        MovePopupAwayWithFadeOut(UIMoveWindowVerticallyType.TOP_TO_BOTTOM, WholePopupFadeGroup, animation, WholePopupFadeGroup, () =>
        {
            WholePopupCanvas.Enabled = false;
            onHidden();
        });
    }

    // A slide the other way may still be running, and its end must not undo this one.
    private void BeginSlide()
    {
        WholePopupFadeGroup.Interactable = false;
        WholePopupFadeGroup.KillTweens();
    }
}
