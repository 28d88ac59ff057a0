namespace Norrix.Framework.Core.Configuration;

/// <summary>Names a file that is used when the app is packaged. The running app cannot resolve it.</summary>
public record GuidProperty
{
    public string Guid { get; init; } = "";

    public string GetPath() => "";

    public object? GetObject() => null;
}

/// <summary>Names a picture that is used when the app is packaged.</summary>
public record GuidPropertyTexture : GuidProperty
{
    public object? GetTexture() => GetObject();
}

/// <summary>An icon that a notification can ask for by its id.</summary>
public sealed record NotificationTextures(string Id = "") : GuidPropertyTexture;
