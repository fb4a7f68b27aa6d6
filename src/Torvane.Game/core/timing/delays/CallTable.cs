namespace Torvane;

/// <summary>One table of <see cref="DelayFunction"/>. Its callbacks may add, replace and remove entries during a pass.</summary>
internal sealed class CallTable<TCall, TEntry>(Action<CallTable<TCall, TEntry>, TCall, TEntry> advance, Action? onLostEntry = null)
    : Dictionary<TCall, TEntry>
    where TCall : Delegate
    where TEntry : OwnedCall
{
    private readonly List<TCall> passKeys = [];

    public void Pass()
    {
        passKeys.Clear();
        passKeys.AddRange(Keys);
        foreach (var call in passKeys)
        {
            if (!TryGetValue(call, out var entry))
            {
                onLostEntry?.Invoke();
            }
            else if (entry.m_obj.IsAlive())
            {
                advance(this, call, entry);
            }
            else
            {
                Remove(call);
            }
        }
    }
}
