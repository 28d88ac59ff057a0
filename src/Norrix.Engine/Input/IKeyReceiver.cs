namespace Norrix.Engine.Input;

/// <summary>A component that sees the keys first while its object is the selection.</summary>
public interface IKeyReceiver
{
    /// <summary>Returns whether the press was used, so that nothing else sees it.</summary>
    bool Receive(KeyPress press);
}
