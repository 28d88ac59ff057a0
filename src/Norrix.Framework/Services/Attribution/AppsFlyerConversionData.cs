namespace Norrix.Framework.Services.Attribution;

/// <summary>What the attribution SDK knows about the install. The field names are its JSON keys.</summary>
public sealed class AppsFlyerConversionData
{
    public bool is_first_launch;
    public string? af_status, media_source, campaign, adset_id, af_siteid, af_keywords;
    public string? adgroup, adgroup_id, adset, campaign_id, agency, advertising_id, retargeting_conversion_type, http_referrer;
    public string? iscache, install_time, click_time, af_click_lookback, cost_cents_USD, orig_cost, af_cpi;
    public string? af_sub1, af_sub2, af_sub3, af_sub4, af_sub5l;
}
