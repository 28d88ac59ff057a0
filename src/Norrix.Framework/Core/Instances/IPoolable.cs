namespace Norrix.Framework.Core.Instances;

/// <summary>A component that a pool can put to rest and hand out again.</summary>
public interface IPoolable : INode
{
    void Park();

    void Unpark();
}
