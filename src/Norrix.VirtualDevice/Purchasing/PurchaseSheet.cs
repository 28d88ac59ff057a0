/*
 * Lays out the offer's picture, text and price above a note that nothing is charged, and ties the
 * two buttons to the caller's actions. It decides nothing about the purchase itself.
 */
namespace Norrix.VirtualDevice.Purchasing;

/// <summary>The sheet on which the player confirms a purchase.</summary>
internal static class PurchaseSheet
{
    /// <summary>
    /// Going back runs cancel too, so the caller learns of it as it does from the button.
    /// </summary>
    public static Sheet Create(Offer offer, int freeDays, Action buy, Action cancel) =>
        new(offer.Title, Body(offer, freeDays), new DialogButton("Buy", buy), new DialogButton("Cancel", cancel)) { OnBack = cancel };

    private static SceneObject Body(Offer offer, int freeDays) =>
        Ui.Column(Space.M,
            Ui.Row(Space.M,
                Ui.Picture(Art.Named(offer.Picture)).Sized(210, 150),
                Ui.Label(TextStyle.Note, offer.Description + Term(offer, freeDays)).Grow(),
                Ui.Label(TextStyle.Title, offer.PriceText).OneLine()),
            Ui.Row(Space.S,
                    Ui.Glyph(Icon.ShieldCheck, 52, Palette.Green),
                    Ui.Label(TextStyle.Note, "No money is charged.").Colored(Palette.Green).InWeight(FontWeight.Medium))
                .Padded(Space.M)
                .On(Palette.Wash(Palette.Green), Shape.TileRadius));

    private static string Term(Offer offer, int freeDays)
    {
        // An offer of zero months is no plan and has no term to describe.
        if (offer.Months == 0) return "";

        var length = offer.Months switch { 1 => "a month", 12 => "a year", var months => $"{months} months" };
        // The leading space joins the sentence to the description. Twelve months with 7 free days
        // read "It runs for a year and 7 free days, and does not renew."
        return $" It runs for {length}{(freeDays > 0 ? $" and {freeDays} free days" : "")}, and does not renew.";
    }
}
