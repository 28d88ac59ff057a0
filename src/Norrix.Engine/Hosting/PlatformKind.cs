namespace Norrix.Engine.Hosting;

/// <summary>The kind of system that the application believes it runs on.</summary>
public enum PlatformKind { Android, Ios, Desktop, Editor }
