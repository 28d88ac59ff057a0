/*
 * Prints the country, the screen's size and the kind of device as one block of text, with store
 * data added on iOS. The size appears both as reported and as converted from the other unit, so
 * that the conversions can be checked by eye.
 */
using System.Text;

namespace Norrix.Framework.DevTools.Pages.Device;

/// <summary>What the device says of its country and screen.</summary>
public sealed class NativeUtilsDebugMenu : DebugMenuPage
{
    public override string GetPageTitle() => "Native Utils";

    protected override void CreateBaseUi()
    {
        if (Native.IsRunOnAndroid) AddButton("Open Store", NativeAndroid.OpenStore);
        AddButton("Contact Us", () => Native.OpenContactUs());
        // GetInfo is called here and its text handed over, so the values are those of the moment
        // when the page was built.
        AddLongText("Info", GetInfo());
    }

    private static string GetInfo()
    {
        // Each converted row takes the other unit as input: the width in DP becomes pixels, to
        // compare with Screen.Width, and Screen.Width becomes DP.
        var text = new StringBuilder()
            .AppendValue("Country Code", Native.CountryCode).Line()
            .AppendValue("Screen Width in Pixels", Screen.Width)
            .AppendValue("Screen Height in Pixels", Screen.Height)
            .AppendValue("Converted Screen Width in Pixels", Native.ConvertDPToPixels(Native.ScreenWidthInDP))
            .AppendValue("Converted Screen Height in Pixels", Native.ConvertDPToPixels(Native.ScreenHeightInDP)).Line()
            .AppendValue("Screen Width in DP", Native.ScreenWidthInDP)
            .AppendValue("Screen Height in DP", Native.ScreenHeightInDP)
            .AppendValue("Converted Screen Width in DP", Native.ConvertPixelsToDP(Screen.Width))
            .AppendValue("Converted Screen Height in DP", Native.ConvertPixelsToDP(Screen.Height)).Line()
            .AppendValue("Is Phone", Native.IsPhone)
            .AppendValue("Is Tablet", Native.IsTablet).Line();
        // Returns early so that the NativeIos calls below run only on iOS.
        if (!Native.IsRunOnIos) return text.Gray();

        return text
            .AppendValue("EXTRA_ROLL Count", NativeIos.GetVirtualGoodQuantity("EXTRA_ROLL"))
            .AppendValue("Virtual Good Types That Remove Ads", string.Concat(NativeIos.GetVirtualGoodTypesThatRemoveAds().Select(type => $"{type} ")))
            .Gray();
    }
}
