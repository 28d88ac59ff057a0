/*
 * Answers no to both questions, so AttManager shows no popup and finishes as Disabled.
 */
namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>Android has no such prompt.</summary>
public sealed class AndroidAttProvider : IAttProvider
{
    public event Action<bool>? OnAttPopupClosed { add { } remove { } }

    public bool DoesHandleAtt => false;
    public bool IsAttAccepted => false;
}
