namespace Gridlore.Game.Meta.Prompts;

/// <summary>Asks for an update when the installed calendar has no boards for today.</summary>
public sealed class UpdateTheAppPopup : Popup
{
    private const string DetailsPage = "https://store.example.invalid/store/apps/details";

    public override bool CanBeShown => true;

    public override void InitializePopup() { }

    public void TakeUserToUpdateAppPage()
    {
        Close();
        Native.OpenUrl($"{DetailsPage}?id={Application.Identifier}&hl=en&gl=US");
    }

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Icon.CalendarSync, Palette.Blue, MessageCard.EmblemSize),
            MessageCard.Title("New boards are waiting"),
            MessageCard.Text("This version's calendar has run out.\nUpdate to get today's boards."),
            Ui.Button("Update Now", Palette.Blue).OnClick(TakeUserToUpdateAppPage),
            Ui.TextButton("No, thanks", Palette.Muted).OnClick(Close));
}
