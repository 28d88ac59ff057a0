namespace Norrix.Framework.DevTools.PlayTesting;

/// <summary>Runs the play tester, if there is one, a second after it starts.</summary>
public sealed class PlayTesterRunner : Component
{
    protected override void OnStart() => After(1, () =>
    {
        PlayTester.Instance?.RunTests();
        PlayTester.Instance?.SceneObject.Get<UiPlayTester>()?.Open();
    });
}
