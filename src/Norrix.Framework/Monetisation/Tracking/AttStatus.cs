namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>What came of the tracking-permission prompt. Disabled means that none was needed or possible.</summary>
public enum AttStatus { Disabled, Accepted, Declined }
