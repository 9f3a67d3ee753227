/*
 * Delivers a notification to two kinds of receivers: delegates registered under an id, and
 * components that get the hub's name through onMessage. onDispatch first carries out the queued
 * removals, then runs the callbacks without data, the callbacks with data and last the listeners.
 * Every pass rents its own Scratch copy, while the registered collections and the removal queues
 * are shared by all passes, nested ones included. Receivers found destroyed are dropped from the
 * collections at the end of the pass that meets them.
 */
namespace Morvane.Game;

/// <summary>A component that takes the named messages of a <see cref="Dispatcher"/>.</summary>
public interface IDispatchListener
{
    void onMessage(string messageName, object? sendData);
}

/// <summary>A listener of the flag store's hub.</summary>
public interface IFlagListener : IDispatchListener
{
    void onChangeFlags();

    /// <summary>
    /// Turns the named message into the typed call. A hub under any other name reaches this
    /// listener without effect, so the hub's name has to equal the method's name.
    /// </summary>
    void IDispatchListener.onMessage(string messageName, object? sendData)
    {
        if (messageName == nameof(onChangeFlags))
        {
            onChangeFlags();
        }
    }
}

/// <summary>
/// A hub for one kind of news. Removals are queued until the next add or dispatch, and every pass works on a copy of its
/// receivers, so a receiver may sign off, sign on or dispatch again from inside a notification.
/// </summary>
public sealed class Dispatcher(string messageReceiverName_ = "")
{
    readonly List<Component> listeners = [];
    readonly List<Component> removeListenerRequests = [];
    readonly OrderedDictionary<long, Action> callbacks = [];
    readonly List<long> removeCallbackRequests = [];
    readonly OrderedDictionary<long, Action<object?>> callbacksWithSenddata = [];
    readonly List<long> removeCallbacksWithSenddataRequests = [];
    string messageReceiverName = messageReceiverName_;

    public void setMessageReceiverName(string funcName_) => messageReceiverName = funcName_;

    public void addListener(Component? listener_)
    {
        // Must come before the Contains check: a listener that was signed off and now signs on
        // again would otherwise count as present, and the pending removal would take it out at the
        // next dispatch.
        removeListenerByRequests();
        if (listener_.Exists() && !listeners.Contains(listener_))
        {
            listeners.Add(listener_);
        }
    }

    public void removeListener(Component listener_) => addRemoveListenerRequest(listener_);

    public void removeListenerImmediate(Component listener_) => listeners.Remove(listener_);

    public void addCallback(long id, Action callback)
    {
        removeCallbackByRequests();
        // An id already in use keeps its first callback, and the new one is dropped. To replace a
        // callback, call removeCallback first; the line above then frees the id.
        callbacks.TryAdd(id, callback);
    }

    public void removeCallback(long id) => addRemoveCallbackRequest(id);

    public void addCallbackWithSenddata(long id, Action<object?> callback)
    {
        removeCallbackWithSenddataByRequests();
        callbacksWithSenddata.TryAdd(id, callback);
    }

    public void removeCallbackWithSenddata(int id) => addRemoveCallbackWithSenddataRequest(id);

    public void onDispatch(object? sendData_ = null)
    {
        removeListenerByRequests();
        removeCallbackByRequests();
        removeCallbackWithSenddataByRequests();
        onCallbackProc(sendData_);
        onDispatchProc(sendData_);
    }

    /// <summary>
    /// Called on its own, this skips the listeners and leaves the removal queues alone, so a
    /// callback whose removal is still queued runs once more.
    /// </summary>
    public void onCallbackProc(object? sendData_)
    {
        doCallback();
        doCallbackWithSenddata(sendData_);
    }

    /// <summary>
    /// Called during a pass, this silences the remaining listeners, which are checked against the
    /// live list, but the callbacks already copied for that pass still run.
    /// </summary>
    public void clearAll()
    {
        listeners.Clear();
        removeListenerRequests.Clear();
        callbacks.Clear();
        removeCallbackRequests.Clear();
        callbacksWithSenddata.Clear();
        removeCallbacksWithSenddataRequests.Clear();
    }

    static bool listenerCheckNull(Component listener) => !listener.Exists();

    static void removeByRequests<T>(OrderedDictionary<long, T> map, List<long> requests)
    {
        foreach (var id in requests)
        {
            map.Remove(id);
        }

        requests.Clear();
    }

    static void callEach<T>(OrderedDictionary<long, T> map, object? sendData, Action<T, object?> call)
        where T : Delegate
    {
        using var snapshot = Scratch<KeyValuePair<long, T>>.Rent();
        foreach (var entry in map)
        {
            snapshot.Items.Add(entry);
        }

        // Rented, because a nested pass must not share it.
        using var tmpRemoveIDs = Scratch<long>.Rent();
        foreach (var (id, callback) in snapshot.Items)
        {
            // Only a delegate bound directly to an Entity can match here; a static method has no
            // target and is called.
            if (callback.Target is Entity { IsDestroyed: true })
            {
                tmpRemoveIDs.Items.Add(id);
            }
            else
            {
                call(callback, sendData);
            }
        }

        // Waits until the loop is over, and empties the rented list along with removing the ids
        // from the map.
        removeByRequests(map, tmpRemoveIDs.Items);
    }

    void addRemoveListenerRequest(Component listener) => removeListenerRequests.Add(listener);

    void addRemoveCallbackRequest(long id) => removeCallbackRequests.Add(id);

    void addRemoveCallbackWithSenddataRequest(long id) => removeCallbacksWithSenddataRequests.Add(id);

    void removeListenerByRequests()
    {
        foreach (var listener in removeListenerRequests)
        {
            listeners.Remove(listener);
        }

        removeListenerRequests.Clear();
    }

    void removeCallbackByRequests() => removeByRequests(callbacks, removeCallbackRequests);

    void removeCallbackWithSenddataByRequests() => removeByRequests(callbacksWithSenddata, removeCallbacksWithSenddataRequests);

    void doCallback() => callEach(callbacks, null, static (callback, _) => callback());

    void doCallbackWithSenddata(object? sendData) =>
        callEach(callbacksWithSenddata, sendData, static (callback, data) => callback(data));

    void onDispatchProc(object? sendData)
    {
        using var snapshot = Scratch<Component>.Rent();
        snapshot.Items.AddRange(listeners);
        foreach (var listener in snapshot.Items)
        {
            // An earlier receiver may have destroyed this listener or taken it out with
            // removeListenerImmediate. A removal that is only queued does not show here, so that
            // listener still hears this pass.
            if (listener.Exists() && listeners.Contains(listener))
            {
                (listener as IDispatchListener)?.onMessage(messageReceiverName, sendData);
            }
        }

        listeners.RemoveAll(listenerCheckNull);
    }
}
