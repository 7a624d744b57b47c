/*
 * Covers offering an update, showing its download and resolving a link, with fakes in place of the
 * platform's installer and link follower. `AddUpdater` assembles the updater with its settings and
 * a hidden panel. The tests then call the updater's callbacks directly, as the platform would, and
 * read the outcome from the panel, the fake or a recorded handler call.
 */
namespace Plon.Game.Tests;

public sealed class UpdateTests
{
    /// <summary>
    /// An empty list admits every country. This runtime counts as US, so "de,us" matches regardless
    /// of case and "de,fr" does not. A version of zero or NaN is never newer.
    /// </summary>
    [Theory]
    [InlineData(9.99f, "", false, true)]
    [InlineData(9.99f, "de,us", false, true)]
    [InlineData(9.99f, "de,fr", false, false)]
    [InlineData(9.99f, "", true, false)]
    [InlineData(0f, "", false, false)]
    [InlineData(float.NaN, "", false, false)]
    public void An_update_is_offered_only_for_a_newer_minor_version_in_a_listed_country_without_a_store(
        float version, string countries, bool hasStore, bool offered) =>
        Isolated.Run(static (float version, string countries, bool hasStore, bool offered) =>
        {
            using var runtime = new Runtime();
            var updater = AddUpdater(new FakeInstaller { HasStore = hasStore }, version, countries);
            var asked = false;
            // Must be set before registration completes, since that call is what decides whether
            // to ask.
            updater.ShowMessageAction = (_, _) => asked = true;

            updater.OnRegistrationCompleted(true);

            Assert.Equal(offered, asked);
        }, version, countries, hasStore, offered);

    [Fact]
    public void The_panel_shows_progress_and_ignores_junk_until_done_or_cancelled() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var installer = new FakeInstaller();
        var updater = AddUpdater(installer, 2, "");
        var bar = updater.Ui.Require<SFProgressBar>();

        updater.OnUserResponse(true);
        // Progress arrives as text in thousandths, so "500" shows as 50.0%. The word "soon" is not
        // a number and leaves the bar where it was.
        updater.UpdateProgress("500");
        updater.UpdateProgress("soon");
        Assert.Equal((true, "50.0%", "package"), (updater.Ui.Active, bar.ProgressText.Text, installer.Downloading));

        // 1000 is the full download, and the panel closes by itself.
        updater.UpdateProgress("1000");
        Assert.False(updater.Ui.Active);

        updater.OnUserResponse(true);
        updater.OnCancelButtonClicked();
        Assert.Equal((false, null), (updater.Ui.Active, installer.Downloading));
    });

    [Fact]
    public void A_link_resolves_at_a_store_address_or_fails_after_eight_seconds() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var follower = new FakeFollower();
        var resolver = new SceneObject("Resolver").Add(new SFUrlResolver { Follower = follower });
        List<(bool, string?)> results = [];
        resolver.AddUrlResolvedHandler((resolved, address) => results.Add((resolved, address)));

        resolver.ResolveUrl("http://stuck");
        // Asked while the first link is still pending, this one is dropped: it appears in no
        // result, although it has a store address.
        resolver.ResolveUrl("market://refused");
        Frames.RunSeconds(7.9f);
        Assert.Empty(results);
        // The total is now 8.1 seconds, just past the limit, so the pending link is reported as
        // failed with the address it had.
        Frames.RunSeconds(0.2f);
        resolver.ResolveUrl("market://game");
        Frames.Run(3);

        Assert.Equal([(false, "http://stuck"), (true, "market://game")], results);
        // The fake forgets its address only in `CleanUp`, so null shows that the resolver released
        // the follower after finishing.
        Assert.Null(follower.GetURL());
    });

    /// <summary>
    /// The settings and the hidden panel are in place before the updater is added to the same
    /// object. The panel starts inactive so that a test can see the updater open it.
    /// </summary>
    private static SFApplicationUpdater AddUpdater(FakeInstaller installer, float version, string countries)
    {
        var root = new SceneObject("Services");
        root.Add(new SFServerParams { ApkUrls = ["package"], ApkVersion = version, AutoUpdateCountries = countries });
        var panel = root.AddChild("Panel");
        panel.Add(new SFProgressBar { Bar = panel.Add<Image>(), ProgressText = panel.AddChild("Text").Add<Label>() });
        panel.Active = false;
        return root.Add(new SFApplicationUpdater { Ui = panel, Installer = installer });
    }

    private sealed class FakeInstaller : IPackageInstaller
    {
        public bool HasStore { get; init; }

        /// <summary>
        /// Holds the address between the start and stop calls; null means that no download is
        /// running.
        /// </summary>
        public string? Downloading { get; private set; }

        public bool IsGooglePlayServicesInstalled() => HasStore;

        public void UpdateAppStatic(string address) => Downloading = address;

        public void StopUpdateAppStatic() => Downloading = null;
    }

    private sealed class FakeFollower : ILinkFollower
    {
        private string? _address;

        public void ResolveURL(string address) => _address = address;

        public string? GetURL() => _address;

        public void CleanUp() => _address = null;
    }
}
