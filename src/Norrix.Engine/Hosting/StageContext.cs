namespace Norrix.Engine.Hosting;

/// <summary>Makes an <c>await</c> in a stage's code go on in one of that stage's frames.</summary>
internal sealed class StageContext(Stage stage) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) => stage.Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Run<T>(T subject, Action<Stage, T> action)
    {
        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            action(stage, subject);
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }
}
