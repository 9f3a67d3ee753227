/*
 * Pins down whom a Dispatcher calls, in which order and from when, and what an EventList reports
 * as it changes. Each receiver adds a line to heard, so comparing that list checks order and
 * number of calls at once. Receivers are plain callbacks, callbacks that take the data sent, and
 * listener components such as Ear.
 */
namespace Morvane.Game.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Dispatcher hub = new("onChangeFlags");
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void CallbacksComeBeforeListenersAndTheFirstUnderAnIdStays()
    {
        hub.addListener(Listener("listener"));
        hub.addCallbackWithSenddata(7, news => heard.Add($"data {news}"));
        hub.addCallbackWithSenddata(7, _ => heard.Add("second under the id"));
        // Added last but heard first. The id 7 is already taken among the callbacks with data, yet
        // it is free here, since the two kinds keep their ids apart.
        hub.addCallback(7, () => heard.Add("plain"));

        hub.onDispatch("x");

        Assert.Equal(["plain", "data x", "listener"], heard);
    }

    [Fact]
    public void RemovalsWaitForTheNextAddOrDispatch()
    {
        var (back, gone) = (Listener("back"), Listener("gone"));
        hub.addListener(back);
        hub.removeListener(back);
        hub.addListener(back);
        hub.addListener(gone);
        hub.removeListener(gone);
        // In the first dispatch, callback 1 asks for callback 2 to go, but 2 is still called; by
        // the second it is gone. The listener "back" stays because its pending removal is carried
        // out before it is added again.
        hub.addCallback(1, () => hub.removeCallback(2));
        hub.addCallback(2, () => heard.Add("once more"));

        hub.onDispatch();
        hub.onDispatch();

        Assert.Equal(["once more", "back", "back"], heard);
    }

    [Fact]
    public void DestroyedReceiversAreNotCalled()
    {
        var listener = Listener("dead");
        hub.addListener(listener);
        // The listener is registered both as a component and as the target of a delegate, and
        // neither way may reach it once destroyed.
        hub.addCallback(1, listener.onChangeFlags);
        listener.Object.DestroyNow();

        hub.onDispatch();

        Assert.Empty(heard);
    }

    [Fact]
    public void ADispatchSurvivesAnotherInsideIt()
    {
        hub.addCallbackWithSenddata(1, _ =>
        {
            hub.removeCallbackWithSenddata(1);
            hub.addCallbackWithSenddata(3, news => heard.Add($"newcomer {news}"));
            hub.onDispatch("inner");
        });
        hub.addCallbackWithSenddata(2, news => heard.Add($"{news}"));

        hub.onDispatch("outer");

        // The inner dispatch no longer finds callback 1, which would otherwise call itself without
        // end, and already finds 3. The outer one then goes on to 2 but does not call 3, which
        // joined after it began.
        Assert.Equal(["inner", "newcomer inner", "outer"], heard);
    }

    [Fact]
    public void AnEventListReportsWhatEntersAndLeaves()
    {
        var list = new EventList<int>([5]);
        list.OnAdd += (_, change) => heard.Add($"+{change.Item}@{change.Index} of {list.Count}");
        list.OnRemove += (_, change) => heard.Add($"-{change.Item}@{change.Index} of {list.Count}");

        list.Add(9);
        list.Insert(0, 1);
        list[0] = 2;
        Assert.False(list.Remove(4));
        Assert.True(list.Remove(2));
        list.Clear();

        // Setting list[0] changes 1 to 2 without a report. Remove reports after the item has left,
        // whereas Clear reports each item while the list still counts 2.
        Assert.Equal(["+9@1 of 2", "+1@0 of 3", "-2@0 of 2", "-5@0 of 2", "-9@1 of 2"], heard);
        Assert.Empty(list);
    }

    Ear Listener(string name) => new SceneObject(name).Add(new Ear(() => heard.Add(name)));

    sealed class Ear(Action hear) : Component, IFlagListener
    {
        public void onChangeFlags() => hear();
    }
}
