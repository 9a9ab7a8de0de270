namespace Tumblewick.Ui;

public sealed partial class EventDelegate
{
    /// <summary>Runs the entries in order and drops the one-shot ones. An entry may change the list while it runs.</summary>
    public static void Execute(List<EventDelegate>? list)
    {
        for (var i = 0; list is not null && i < list.Count;)
        {
            var entry = list[i];
            entry?.Execute();
            if (i >= list.Count || !ReferenceEquals(list[i], entry))
            {
                continue;
            }

            if (entry is { oneShot: true })
            {
                list.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    public static bool IsValid(List<EventDelegate>? list) => list is not null && list.Exists(entry => entry is { isValid: true });

    /// <summary>Makes the callback the list's only entry.</summary>
    public static EventDelegate? Set(List<EventDelegate>? list, Callback callback)
    {
        list?.Clear();
        return Add(list, callback);
    }

    public static EventDelegate? Add(List<EventDelegate>? list, Callback callback, bool oneShot = false) =>
        Add(list, new EventDelegate(callback), oneShot);

    /// <summary>Adds the entry and answers it, or answers the equal one that is there already.</summary>
    public static EventDelegate? Add(List<EventDelegate>? list, EventDelegate entry, bool oneShot = false)
    {
        if (list is null)
        {
            Log.Warning("Attempting to add a callback to a list that's null");
            return null;
        }

        if (list.Find(entry.Equals) is { } existing)
        {
            return existing;
        }

        entry.oneShot |= oneShot;
        list.Add(entry);
        return entry;
    }

    public static bool Remove(List<EventDelegate>? list, Callback callback) => Remove(list, new EventDelegate(callback));

    public static bool Remove(List<EventDelegate>? list, EventDelegate entry) => list is not null && list.Remove(entry);
}
