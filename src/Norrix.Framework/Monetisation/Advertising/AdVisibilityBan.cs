namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>One reason to keep ads hidden. Two bans with the same reason are still two bans.</summary>
public sealed class AdVisibilityBan(string banReason)
{
    public string BanReason { get; } = banReason;

    public override string ToString() => $"Ban: {BanReason}";
}
