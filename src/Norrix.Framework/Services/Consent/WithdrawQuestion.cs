namespace Norrix.Framework.Services.Consent;

/// <summary>What a player is asked before taking an agreement back. Its title is also the caption of the button that asks it.</summary>
public sealed record WithdrawQuestion(string Title, string Text, string Yes, string No)
{
    public static WithdrawQuestion European { get; } = new(
        "Withdraw Consent",
        "The game will stop recording how you play. To go on playing, you will have to accept the terms again.",
        "Withdraw", "Cancel");

    public static WithdrawQuestion Elsewhere { get; } = new(
        "Stop Sharing Data",
        "This takes back your acceptance of the terms. To go on playing, you will have to accept them again.",
        "Stop", "Cancel");

    /// <summary>Outside Europe, withdrawing consent leaves the terms accepted.</summary>
    public static WithdrawQuestion ConsentOnly { get; } = new(
        "Stop Sharing Data",
        "The game will stop recording how you play, and its ads will no longer be personalized. You can go on playing as before.",
        "Stop", "Cancel");

    public static WithdrawQuestion ForPlayer => ConsentUtilities.IsEuropeanUser ? European : Elsewhere;

    public void Ask(Action onYes) => NativePopups.Question(Title, Text, Yes, onYes, No, null);
}
