namespace Norrix.Framework.Services.AppServices;

/// <summary>Lets go of the SDK's app when the application quits on Android.</summary>
public sealed class FirebaseDisposer : SingletonComponent<FirebaseDisposer>
{
    public IDisposable? App { private get; init; }

    protected override void OnQuit()
    {
        if (Application.Platform == PlatformKind.Android) App?.Dispose();
    }
}
