namespace Norrix.Framework.Engagement.Notifications;

/// <summary>The icons of a notification that names none, or one that the app does not have.</summary>
public static class Const
{
    public const string DefaultIconId = "app_notification_icon_small";
    public const string DefaultLargeIconId = "app_notification_icon_large";
}

/// <summary>The large icons that every app has.</summary>
public static class LargeIconId
{
    public const string Default = Const.DefaultLargeIconId;
}
