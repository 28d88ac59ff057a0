namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>The screen that covers the wait for a fast rewarded video.</summary>
public sealed class AdsUi(Func<SceneObject> template)
{
    private readonly SceneObject m_LoadingScreen = Launch.Current.Game.Add(template().Inactive()).Also(it => it.KeepAcrossScenes());

    public void ShowLoadingScreen() => m_LoadingScreen.Active = true;

    public void HideLoadingScreen() => m_LoadingScreen.Active = false;
}
