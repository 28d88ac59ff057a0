namespace Gridlore.Game.Services.Consent;

/// <summary>The card that explains a consent page, under an emblem and a heading.</summary>
internal static class ConsentCard
{
    public static SceneObject Build(Sprite icon, Color color, string heading, string text) =>
        Ui.Card(
            Ui.Row(Space.None, Ui.Emblem(icon, color, 170)),
            Ui.Label(TextStyle.Heading, heading).Centered(),
            Ui.Label(TextStyle.Note, text).Centered()).Padded(Space.XL, Space.L);
}
