/*
 * Places the medium rectangle, taking its position in pixels.
 */
namespace Norrix.Framework.Monetisation.Advertising.Clients;

/// <summary>The medium rectangle's client.</summary>
public sealed class AdmobMrecClient(string adUnitId) : AdmobViewClient(adUnitId, Sdk.CreateMediumRectangle(adUnitId)), IAdmobMrecClient
{
    /// <summary>
    /// MoveTo is given dp here; the casts drop any fraction, so 33.7 becomes 33.
    /// </summary>
    public override void SetPosition(int x, int y) => Ad.MoveTo((int)Native.ConvertPixelsToDP(x), (int)Native.ConvertPixelsToDP(y));
}
