namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// The components ticked in one phase of the frame. Components added or removed while the phase runs take
/// effect when it next begins, so a phase never sees its own list change under it.
/// </summary>
internal sealed class TickList(bool endOfFrame)
{
    private readonly List<Component?> items = [];
    private readonly List<Component> pending = [];
    private bool hasHoles;

    public int Count => items.Count;

    /// <summary>The component in a slot, or null for a slot freed during this phase.</summary>
    public Component? this[int index] => items[index];

    public void Add(Component component) => pending.Add(component);

    public void Remove(Component component)
    {
        var slot = GetSlot(component);
        if (slot >= 0)
        {
            items[slot] = null;
            SetSlot(component, -1);
            hasHoles = true;
        }
        else
        {
            pending.Remove(component);
        }
    }

    /// <summary>Applies the changes made since the last call; called at the start of the phase.</summary>
    public void Commit()
    {
        if (!hasHoles && pending.Count == 0) return;
        if (hasHoles) items.RemoveAll(static c => c is null);
        hasHoles = false;
        foreach (var component in pending)
        {
            var index = items.Count;
            if (endOfFrame)
            {
                // Stable by order: after every component of the same or a lower order.
                while (index > 0 && items[index - 1]!.LateUpdateOrder > component.LateUpdateOrder) index--;
            }
            items.Insert(index, component);
        }
        pending.Clear();
        for (var i = 0; i < items.Count; i++) SetSlot(items[i]!, i);
    }

    private int GetSlot(Component component) => endOfFrame ? component.LateUpdateSlot : component.UpdateSlot;

    private void SetSlot(Component component, int slot)
    {
        if (endOfFrame) component.LateUpdateSlot = slot;
        else component.UpdateSlot = slot;
    }
}
