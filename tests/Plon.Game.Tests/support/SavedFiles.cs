using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plon.Game.Tests;

public static class SavedFiles
{
    /// <summary>The store and the social record are empty or one JSON object, read as strictly as the game reads them.</summary>
    public static void AssertReadable(string path)
    {
        string text = File.ReadAllText(path);
        if (text.Length > 0)
        {
            Assert.IsType<JsonObject>(JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }));
        }
    }
}
