/*
 * Shows each kind of popup in turn over one open board, checks that it is visible with a label and
 * a control, and leaves it with the back key. The kinds share one robot, so a popup that stays
 * behind also spoils the check of the next.
 */
using Gridlore.Game.Meta.Packs;
using Gridlore.Game.Tests.Board;

namespace Gridlore.Game.Tests.Shell.Popups;

public sealed class EveryPopupTests : BoardTest
{
    [Fact]
    public void AllThirtyKindsAreRegisteredShowAndClose()
    {
        var kinds = Enum.GetValues<PopupType>();
        Assert.Equal(30, kinds.Length);

        // Three of them are about a pack or a puzzle, and have nothing to show without one.
        var pack = Wiring.Database.PacksToAwardEachMonth[0];
        Robot.OpenClassic().Do(() => Wiring.PackNotifications.SetNotificationsForMonthlyPack(pack));
        Robot.Find<PackCompletePopup>().CompletedPack = pack;

        Assert.All(kinds, kind =>
        {
            Robot.ShowPopup(kind).Wait();
            // Single also proves that the previous kind is gone, as a second popup still shown
            // would fail it.
            var popup = Assert.Single(Robot.FindAll<Popup>(), it => it.SceneObject.IsShown);
            Assert.Equal((kind, 1), (popup.ShownType, popup.WholePopupFadeGroup.Alpha));
            Assert.Contains(Robot.Labels, label => label.SceneObject.IsWithin(popup));
            Robot.WaitFor(() => Robot.Controls.Any(button => button.SceneObject.IsWithin(popup)));

            Robot.Press(Key.Back).Wait();
            Assert.True(Robot.CanType);
        });
    }
}
