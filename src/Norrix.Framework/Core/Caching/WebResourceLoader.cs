namespace Norrix.Framework.Core.Caching;

/// <summary>The bytes of a web resource. A routine can wait for it.</summary>
public class WebResourceLoader : Wait, IDisposable
{
    public WebResourceLoader(byte[]? content) => Finish(content);

    protected WebResourceLoader() { }

    public bool Finished { get; private set; }
    public bool Success { get; private set; }
    public bool Fail => !Success;
    public byte[]? Content { get; private set; }

    /// <summary>Null unless the bytes are a PNG or JPEG picture.</summary>
    public static Picture? CreateTexture(byte[]? bytes) => bytes is { Length: > 0 } ? Picture.Decode(bytes) : null;

    public static Sprite? CreateSprite(byte[]? bytes) => CreateTexture(bytes);

    public Picture? CreateTexture() => CreateTexture(Content);

    public Sprite? CreateSprite() => CreateSprite(Content);

    public virtual void Dispose() => Content = null;

    protected override bool IsOver(StageTime time) => Finished;

    protected void Finish(byte[]? content) => (Content, Success, Finished) = (content, content is { Length: > 0 }, true);
}
