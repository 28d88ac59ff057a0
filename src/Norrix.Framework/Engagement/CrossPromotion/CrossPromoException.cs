namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>A provider could not deliver the apps to promote.</summary>
public sealed class CrossPromoException(string? message = null, Exception? inner = null) : Exception(message, inner);
