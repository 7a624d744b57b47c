/*
 * Checks how the client learns the player's country from a web service, using a local server with
 * a canned answer. The address and key are static settings, so they are set before the session
 * starts and the client reads them.
 */
using System.Text;

namespace Plon.Game.Tests;

public class CountryLookupTests
{
    /// <summary>
    /// A null expectation stands for the fallback to the system language. The line break after "de"
    /// is dropped, an empty answer means US, and a usable body does not count when the status is
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(200, "de\n", "de")]
    [InlineData(200, "", "US")]
    [InlineData(200, "<html>", null)]
    [InlineData(500, "de", null)]
    public void TheAnswerOrElseTheDevicesLanguageGivesTheCountry(int status, string body, string? expected) =>
        Isolated.Run(static (int status, string body, string? expected) =>
        {
            using var service = new LoopbackServer((status, Encoding.UTF8.GetBytes(body)));
            BackEndSettings.CountryServiceAddress = service.Address;
            BackEndSettings.GameKey = "a-secret";
            using var game = new GameSession(new SessionOptions { Verbose = true });
            SFVantrelServer client = SFVantrelServer.GetInstance()!;

            // The answer arrives in real time while the game advances only when stepped, so single
            // frames are run until the country is known or a real minute has passed.
            SpinWait.SpinUntil(() => game.TryRunUntil(() => client.HasCountry, GameSession.FrameLength), TimeSpan.FromMinutes(1));

            Assert.True(client.HasCountry);
            Assert.Equal(expected ?? SFCountryCodes.Get2LetterIsoCodeFromSystemLanguage(), client.GetCountryCode());
            // Holds for the failing answers too: they lead to the fallback, not to another
            // request.
            Assert.Equal(1, service.Requests);
            Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains("a-secret"));
        }, status, body, expected);

    [Fact]
    public void WithoutAnAddressNothingIsAsked() => Isolated.Run(static () =>
    {
        using var game = new GameSession();

        game.RunSeconds(5);

        Assert.False(SFVantrelServer.GetInstance()!.HasCountry);
        // A country code is available even though none was ever received.
        Assert.Equal("US", SFVantrelServer.GetInstance()!.GetCountryCode());
    });
}
