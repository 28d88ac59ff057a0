namespace Norrix.Framework.Core.Configuration;

/// <summary>One of the messages that reminders rotate through, with its icons.</summary>
public sealed record LocalizedNotificationDefinition(LocalizationString Message, string LargeIconId = "", string IconId = "");
