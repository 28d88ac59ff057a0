/*
 * Keeps components for reuse: m_Stack holds the parked ones, m_InUse those handed out, and
 * m_AllItemsInPool both. UnPark hands out the one parked last and makes another when none is left,
 * and Park takes it back. The pool grows on demand and does not shrink.
 */
namespace Norrix.Framework.Core.Instances;

/// <summary>Reuses the components of views that are rebuilt often.</summary>
public sealed class Pool<T> where T : Component, IPoolable
{
    private readonly Stack<T> m_Stack;
    private readonly List<T> m_AllItemsInPool = [];
    private readonly HashSet<T> m_InUse = [];
    private readonly Func<T> m_Template;
    private readonly SceneObject m_Parent;
    private string m_TemplateName = "";

    public Pool(Func<T> template, int preallocationSize, SceneObject parent)
    {
        (m_Template, m_Parent, m_Stack) = (template, parent, new Stack<T>(preallocationSize));
        FillPool(preallocationSize);
    }

    public T UnPark()
    {
        if (m_Stack.Count == 0)
        {
            IncreaseStackSize();
            // Logged after the growth because spawning sets the name, which is still empty in a
            // pool preallocated with 0.
            Log.Warning($"Increasing pool size for {m_TemplateName}");
        }

        var item = m_Stack.Pop();
        m_InUse.Add(item);
        item.Unpark();
        return item;
    }

    /// <summary>Takes an item back. One that is parked already stays where it is.</summary>
    public void Park(T item)
    {
        // Without this check, parking twice would push the item twice and hand it to two users. It
        // also turns away items of another pool.
        if (!m_InUse.Remove(item)) return;

        item.Park();
        m_Stack.Push(item);
    }

    /// <summary>
    /// Items at rest are passed over by Park. An item's own Park must not make this pool grow, as
    /// ForEach throws when its list changes.
    /// </summary>
    public void ParkAll() => m_AllItemsInPool.ForEach(Park);

    private void FillPool(int count)
    {
        for (var i = 0; i < count; i++) IncreaseStackSize();
    }

    private void IncreaseStackSize()
    {
        var item = SpawnObject();
        m_Stack.Push(item);
        m_AllItemsInPool.Add(item);
    }

    private T SpawnObject()
    {
        var item = m_Parent.AddChild(m_Template());
        m_TemplateName = item.SceneObject.Name;
        // The count is read before the item is added, so numbering starts at #0.
        item.SceneObject.Name = $"Pooled {m_TemplateName} #{m_AllItemsInPool.Count}";
        item.Park();
        return item;
    }
}
