using Norrix.VirtualDevice.Bridge;

namespace Norrix.VirtualDevice.Rating;

/// <summary>The framework's star dialog. It answers at each change of the stars, and closes at any button; the back key means later.</summary>
public sealed class RatingPlugin : StandIn
{
    private Dialog? m_Dialog;

    public RatingPlugin(VirtualPhone phone) : base(phone, "rating") =>
        phone.Bridge.Register("com.norrix.AppRating")
            .Does("ShowRatingDialog", Show)
            .Does("CloseRatingDialog", _ => m_Dialog?.Close());

    private void Show(NativeCall call)
    {
        var (title, message, starsId) = (call.Text(0), call.Text(1), call.Text(8));
        Record("show", new { title, message });
        if (IsFailing) return;

        var stars = new StarPicker();
        stars.Changed += () => Answer(starsId);
        var (rateNow, noThanks, later) = (ButtonAt(2), ButtonAt(4), ButtonAt(6));
        m_Dialog?.Close();
        var dialog = m_Dialog = new Dialog(title, message, rateNow, later, noThanks) { Body = stars, OnBack = later.OnTap };
        Later(() =>
        {
            if (!dialog.IsClosed) Phone.Dialogs.Show(dialog);
        });

        // Each button is two arguments: its id, then its label.
        DialogButton ButtonAt(int index) => new(call.Text(index + 1), () => Answer(call.Text(index)));

        void Answer(string buttonId)
        {
            var answer = new { ButtonId = buttonId, Stars = stars.Count };
            Record("answer", answer);
            Later(() => call.Callback(Json.Write(answer)));
        }
    }
}
