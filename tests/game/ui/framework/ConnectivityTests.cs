/*
 * Checks when InternetConnectionChecker reports its state: with the default settings without a
 * request, and with a configured address by probing it. The TestApp supplies the frames, the
 * answers of the web and the list of fetched addresses.
 */
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.Tests.UI.Framework;

public sealed class ConnectivityTests
{
    [Fact]
    public void By_default_it_is_online_from_a_later_frame_without_touching_the_network()
    {
        using var app = new TestApp();
        var checker = new InternetConnectionChecker();
        List<bool> answers = [];

        // Nothing is cached yet, so the callback has to wait for a later frame even though a
        // cached status would be accepted.
        checker.AddOneOffConnectionStatusCallback(answers.Add, useCachedStatusIfAvailable: true);
        Assert.Empty(answers);
        app.Run(31);

        Assert.Equal([true], answers);
        Assert.Empty(app.Host.Fetched);
    }

    [Fact]
    public void A_real_address_is_probed_in_real_time_and_only_changes_are_announced()
    {
        var address = new Uri("http://probe.test/");
        using var app = new TestApp(new TestHost().WithSettings($$"""{ "connectivity": { "probeAddress": "{{address}}" } }"""));
        var checker = new InternetConnectionChecker();
        List<bool> changes = [];
        checker.OnInternetStateUpdatedEvent += changes.Add;
        // With the time scale at 0, probes can go on only if their interval is counted in real
        // time.
        Time.Scale = 0;

        // The first request, which would fail, is abandoned by the restart.
        app.Host.Web[address] = [];
        checker.SetShortIntervalTime();
        app.Run(4);
        // From here the address has no answer, so the state turns to offline. Four requests in all
        // lead to just two announcements.
        app.Host.Web.Clear();
        app.Run(3);

        Assert.Equal([true, false], changes);
        Assert.Equal(4, app.Host.Fetched.Count);
    }
}
