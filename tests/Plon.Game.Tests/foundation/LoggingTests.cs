/*
 * Sends two plain messages and an error through SFDebug and compares what reaches the log under
 * different filters and build kinds.
 */
namespace Plon.Game.Tests;

public sealed class LoggingTests
{
    /// <summary>
    /// "PLON" finds "a plon" whatever the case and drops "a ball", while "LoggingTests" matches the
    /// calling source and so lets all three through.
    /// </summary>
    [Theory]
    [InlineData(true, "PLON", "a plon,a plon error")]
    [InlineData(true, "LoggingTests", "a plon,a ball,a plon error")]
    [InlineData(false, "", "a plon error")]
    public void FiltersMatchMessageOrSourceAndReleaseBuildsLogOnlyErrors(bool isDebug, string filter, string expected) => Isolated.Run(
        static (bool isDebug, string filter, string expected) =>
        {
            using var runtime = new Runtime(new RuntimeOptions { IsDebugBuild = isDebug });
            var messages = new List<string>();
            // Keeps only the text between the bold tags, without the prefix before it.
            Log.Written += entry => messages.Add(entry.Message.Split("<b>  ")[1].Replace("</b>\n", ""));
            SFDebug.Configure(false, true, true, true, true, true, true, true, [filter]);

            SFDebug.Log("a plon");
            SFDebug.LogWarning("a ball");
            SFDebug.LogError("a plon error");

            Assert.Equal(expected, string.Join(',', messages));
        },
        isDebug,
        filter,
        expected);
}
