/*
 * Tests the popup controller in a small scene of its own in place of the game. The robot runs
 * ShowScene as its app, which fills m_Popups and gives the controller that dictionary and
 * m_InGameplay, so a test can reach a popup directly or step onto the board by setting the
 * variable. CanTap then tells which layer takes the input: the Screen button behind, or one of the
 * popups, whose only button closes it.
 */
using SkiaSharp;

namespace Gridlore.Game.Tests.Shell.Popups;

public sealed class MainPopupControllerTests : IDisposable
{
    private const PopupType Lower = PopupType.PROMOTION;
    private const PopupType Upper = PopupType.VIP_PROMOTION_POPUP;
    private const PopupType OnBoard = PopupType.ALMOST_THERE;

    private readonly BoolVariable m_InGameplay = new();
    private readonly Dictionary<PopupType, Popup> m_Popups = [];
    private readonly Robot m_Robot;

    public MainPopupControllerTests() => m_Robot = Robot.Start(new RobotOptions { App = ShowScene });

    private static MainPopupController Manager => MainPopupController.Instance;

    public void Dispose() => m_Robot.Dispose();

    [Fact]
    public void ARequestIsRefusedOffTheBoardAndWhileAnotherPopupIsOpen()
    {
        m_Robot.Wait(0);
        Assert.False(Manager.TryShowPopupOfType(OnBoard));

        m_InGameplay.Value = true;
        Assert.True(Manager.TryShowPopupOfType(OnBoard));
        Assert.False(Manager.TryShowPopupOfType(Lower));
        // The refused kind is still remembered as the one that was asked for.
        Assert.Equal(Lower, Manager.PopupTryingToShowRightNow);

        // Tapping the popup's own button closes it, which frees the way for the next request.
        m_Robot.Tap("On board");
        Assert.True(Manager.TryShowPopupOfType(Lower));
    }

    [Fact]
    public void OnlyTheTopPopupCanBeClickedAndOnlyOnceItHasArrived()
    {
        // A quarter of a second is still within the slide in, when neither the popup nor the
        // screen behind it may take a tap.
        m_Robot.ShowPopup(Lower).Wait(0.25f);
        Assert.False(m_Robot.CanTap("Lower") || m_Robot.CanTap("Screen"));

        m_Robot.Wait().ShowPopup(Upper).Wait();
        Assert.Equal((true, false), (m_Robot.CanTap("Upper"), m_Robot.CanTap("Lower")));

        m_Robot.Do(() => Manager.TryHideLastPopup()).Tap("Lower").Wait();
        Assert.True(m_Robot.CanTap("Screen"));
    }

    [Fact]
    public void PopupsMayBeForcedTwiceAndHiddenInAnyOrder()
    {
        // Lower is forced twice and closed twice while Upper lies over it. One hide must then take
        // Upper and a second find nothing, so the double show may leave no entry behind.
        m_Robot.Do(() => Array.ForEach([Lower, Lower, Upper], Manager.ForceShowPopupOfType)).Do(m_Popups[Lower].Close).Do(m_Popups[Lower].Close);

        Assert.True(Manager.TryHideLastPopup());
        Assert.False(m_Popups[Upper].IsOpen || Manager.IsShowingPopupRightNow || Manager.TryHideLastPopup());
    }

    /// <summary>
    /// The two cases swap the kinds, so a fixed drawing order by kind would fail one of them.
    /// </summary>
    [Theory]
    [InlineData(Upper, Lower)]
    [InlineData(Lower, Upper)]
    public void AForcedPopupIsDrawnInFrontWhicheverKindsMeetAndTheBackKeyClosesIt(PopupType first, PopupType forced)
    {
        m_Robot.Do(() => Array.ForEach([first, forced], Manager.ForceShowPopupOfType)).Wait();
        Assert.Equal((true, false), (m_Robot.CanTap(Name(forced)), m_Robot.CanTap(Name(first))));

        m_Robot.Do(() => Manager.TryHideLastPopup()).Wait();
        Assert.Equal((false, true), (m_Popups[forced].IsOpen, m_Robot.CanTap(Name(first))));

        static string Name(PopupType type) => type == Upper ? "Upper" : "Lower";
    }

    [Fact]
    public void OneOverlayFadesInAtEveryShowAndDarkensTheScreenOnceHoweverManyAreOpen()
    {
        var corner = new Vector2(5, 5);
        m_Robot.Wait();
        var bare = PixelAt(corner);

        m_Robot.ShowPopup(Lower).Wait();
        var darkened = PixelAt(corner);
        // Waiting for zero seconds catches the overlay just after the second show, before it has
        // faded in again.
        m_Robot.Do(() => Manager.ForceShowPopupOfType(Upper)).Wait(0);
        Assert.True(Manager.BlackOverlay.Alpha < 0.1f, "The overlay starts again from clear.");

        m_Robot.Wait();
        // A second layer would show in the pixel: one at 0.6 lets 0.4 of the screen through, two
        // would let through only 0.4 × 0.4 = 0.16.
        Assert.Equal((0.6f, darkened), (Manager.BlackOverlay.Alpha, PixelAt(corner)));
        Assert.NotEqual(bare, darkened);

        m_Robot.Do(() => Manager.TryHideLastPopup()).Wait();
        Assert.Equal(darkened, PixelAt(corner));

        m_Robot.Do(() => Manager.TryHideLastPopup()).Wait();
        Assert.Equal((false, bare), (Manager.BlackOverlay.Enabled, PixelAt(corner)));
    }

    [Fact]
    public void APopupThatIsGoneLeavesTheScreenFreeWhenItIsHidden()
    {
        // The popup's object is destroyed while the popup is still open, and only then is it
        // hidden; the controller must drop its entry and unblock the screen all the same.
        m_Robot.ShowPopup(Lower).Wait().Do(m_Popups[Lower].SceneObject.Destroy).Do(() => Manager.HidePopup(m_Popups[Lower])).Wait();

        Assert.True(m_Robot.CanTap("Screen") && !Manager.IsShowingPopupRightNow);
    }

    [Fact]
    public void APopupShownAgainWhileItSlidesOutStays()
    {
        // The tap starts the slide out and 0.1 seconds do not finish it. When the popup is shown
        // again, the end of that earlier slide must not take it away.
        m_Robot.ShowPopup(Lower).Tap("Lower").Wait(0.1f).ShowPopup(Lower).Wait();

        Assert.True(m_Robot.CanTap("Lower"));
    }

    private SKColor PixelAt(Vector2 point)
    {
        // Each call renders a new frame. The color is a value, so it outlives the frame that is
        // disposed here.
        using var frame = m_Robot.Host.Render();
        return frame.Bitmap.GetPixel((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// Fills m_Popups before the controller receives it. The overlay is listed after the Screen
    /// button and before the popups, since it has to darken the one and leave the others clear.
    /// </summary>
    private void ShowScene()
    {
        m_Popups[Lower] = new OneButtonPopup("Lower", 200);
        m_Popups[Upper] = new OneButtonPopup("Upper", -200);
        m_Popups[OnBoard] = new OneButtonPopup("On board", 0, isGameplayPopup: true);
        var manager = new MainPopupController { PopupTypeToPopup = m_Popups, InGameplay = m_InGameplay };
        Launch.Current.Game.Load(new Scene("Popups",
            manager,
            Ui.Canvas("Popups", 0, [Ui.Button("Screen", Palette.Blue).At(Spot.Top), manager.BlackOverlay, .. m_Popups.Values])));
    }

    /// <summary>
    /// The text is what the robot taps. Lower and Upper stand 400 apart, so that a button that
    /// cannot be tapped is blocked by the controller and not merely covered by the other button.
    /// </summary>
    private sealed class OneButtonPopup(string text, float y, bool isGameplayPopup = false) : Popup
    {
        public override bool CanBeShown => true;
        public override bool IsGameplayPopup => isGameplayPopup;

        public override void InitializePopup() { }

        protected override SceneObject BuildContent() => Ui.Button(text, Palette.Blue).OnClick(Close).At(Spot.Center, y: y);
    }
}
