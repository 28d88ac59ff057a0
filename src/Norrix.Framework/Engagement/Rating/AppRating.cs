namespace Norrix.Framework.Engagement.Rating;

/// <summary>The rating module, once the framework has made it.</summary>
public sealed class AppRating : ServiceLocator<IAppRating>;
