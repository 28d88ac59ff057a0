namespace Norrix.Engine.Hosting;

/// <summary>What an application is called, and who makes it.</summary>
public sealed record AppIdentity(string ProductName, string CompanyName, string Identifier, string Version)
{
    public static AppIdentity Unnamed { get; } = new("App", "Norrix", "com.norrix.app", "1.0.0");

    /// <summary>Differs between any two builds.</summary>
    public Guid BuildId { get; init; }
}
