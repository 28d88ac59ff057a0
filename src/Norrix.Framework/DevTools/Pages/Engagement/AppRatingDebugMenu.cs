/*
 * Shows the rating module's stored data, and either registers an event, which may bring up the
 * popup, or asks for the popup directly.
 */
using System.Text;
using Norrix.Framework.Engagement.Rating;

namespace Norrix.Framework.DevTools.Pages.Engagement;

/// <summary>The record that decides when a rating is asked for; asks for one at once.</summary>
public sealed class AppRatingDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "App Rating";

    protected override void CreateBaseUi()
    {
        AddButton("Register Event", () => AppRatingModule.Instance?.RegisterEventAndTryToShowPopup());
        AddLongText("Data", GetData);
        AddButton("Show Popup", () => AppRatingModule.Instance?.ShowRatingPopup());
    }

    private static string GetData() => AppRatingModule.Instance switch
    {
        null => "Module is NULL".Yellow(),
        { Data: { } data } => data.GetType().GetFields().Aggregate(new StringBuilder(), (text, field) => text.AppendValue(field, data)).Gray(),
        _ => "Data is NULL".Yellow(),
    };
}
